/*
 * Builds the payment dialog and takes it through its states. Build slides the panel in with input
 * off; then the player cancels, by button or by a tap on the dark backdrop, or confirms. Confirm
 * swaps the answer buttons for a spinner and raises Confirmed, after which the owner must end the
 * sheet with Dismiss or ShowDeclined. Both take a report, which is handed to Leave as the panel
 * slides out.
 */
namespace Nebulynx.Game.Services;

/// <summary>Slides up to have a purchase confirmed, and stays until the payment has been settled.</summary>
public sealed class PurchaseSheet(Product product, Sprite? picture) : SystemOverlay
{
    private const float Width = 960;
    private const float Height = 900;
    private const float Corner = 60;
    private const float SlideSeconds = 0.3f;
    private const float DeclinedSeconds = 1.8f;

    /// <summary>
    /// Filled by Build, so Dismiss and ShowDeclined can only be used after it.
    /// </summary>
    private Box panel = null!;
    private StackLayout answers = null!;
    private StackLayout status = null!;
    private Image spinner = null!;
    private Text statusText = null!;

    public Signal Confirmed { get; } = new();
    public Signal Cancelled { get; } = new();

    /// <summary>At rest, and not answered yet.</summary>
    public bool IsAsking => Node.Interactable;

    public void Dismiss(Action report)
    {
        panel.MoveToY(-Height, SlideSeconds).Eased(Ease.InQuad);
        Leave(report);
    }

    public void ShowDeclined(Action report)
    {
        spinner.Hidden();
        statusText.Tinted(Theme.Red).Content = Localizator.Translate("purchase_declined");
        SoundController.Play2D("StoreProblem");
        // Keeps the message up for 1.8 seconds before the slide out, so the report comes later
        // than the decline itself.
        this.After(DeclinedSeconds, () => Dismiss(report));
    }

    protected override void Build()
    {
        // The backdrop is a cancel button of its own; the panel blocks taps so that they do not
        // fall through to it.
        this.AddBox(Theme.Night.WithAlpha(0.7f)).Filling().Node.Attach(new Button(Cancel));
        // Its lower corners hang below the screen.
        panel = this.AddBox(Theme.Cream, Corner)
            .Outlined(Theme.Ink, 8)
            .Sized(Screen.Width - 30, Height + Corner)
            .Docked(Anchor.Bottom, 0, -Height - Corner)
            .Blocking();

        var rows = panel.AddColumn(30).Docked(Anchor.Top, 0, -40);
        AddHeader(rows);
        AddProduct(rows.AddCard(Width, 290));
        AddAssurance(rows.AddBox(Theme.Ice, 36).Sized(Width, 140));
        AddAnswers(rows.AddNode("Answers").Sized(Width, 170));

        // The second half of a double tap on a price must not answer it.
        Node.Interactable = false;
        // The panel is 900 + 60 = 960 high and starts at -960, wholly below the edge; at -60 its
        // upper 900 show. Input returns only when the slide ends.
        panel.MoveToY(-Corner, SlideSeconds).OnComplete(() => Node.Interactable = true);
        SoundController.Play2D("whoosh");
    }

    private static void AddHeader(StackLayout rows)
    {
        var header = rows.AddRow(24);
        header.AddImage("icons/app").Sized(104);
        header.AddLabel("purchase_title", Theme.Heading).Hugging(Width - 130);
    }

    private static void AddAssurance(Box note)
    {
        note.AddImage("icons/info").Sized(84).At(Anchor.Left, 76);
        note.AddLabel("purchase_no_charge", Theme.Body(38, Theme.Ink))
            .Wrapping()
            .Aligned(TextAlign.Left)
            .Sized(Width - 170, 120)
            .Docked(Anchor.Left, 144);
    }

    private void AddProduct(Image card)
    {
        card.Add(new Showcase(new(280, 236), Theme.Blue)).Docked(Anchor.Left, 26, 5).Picture.Sprite = picture;
        AddLine(Theme.Bold(54), product.Title, y: 88, height: 70);
        AddLine(Theme.Body(34), product.Description, y: 8, height: 92).Wrapping();
        AddLine(
            Theme.Bold(54, Theme.DarkGreen),
            StoreElem.PriceLabel(product.PriceWithCurrency),
            y: -78,
            height: 70
        );

        // Text starts at 340, past the picture's end at 26 + 280 = 306, and is 960 - 370 = 590
        // wide, so it stops 30 short of the card's edge.
        Text AddLine(TextStyle style, string content, float y, float height) =>
            card.AddText(style, content)
                .Aligned(TextAlign.Left)
                .Sized(Width - 370, height)
                .Docked(Anchor.Left, 340, y);
    }

    private void AddAnswers(Node place)
    {
        // Two buttons of 960 / 2 - 12 = 468 and the gap of 24 fill the width of 960 exactly.
        var size = new Vector2(Width / 2 - 12, PushButton.Large.Y);
        answers = place.AddRow(24);
        answers.AddButton("purchase_cancel", Cancel, ButtonLook.Menu, size);
        answers.AddButton("purchase_confirm", Confirm, ButtonLook.Confirm, size);

        status = place.AddRow(24).Hidden();
        spinner = status.AddImage("icons/spinner").Sized(84).Tinted(Theme.Violet).Spinning(secondsPerTurn: 1);
        spinner.Node.StaysOutOfPicture = true;
        statusText = status
            .AddText(Theme.Name, Localizator.Translate("purchase_paying"))
            .Hugging(Width - 110);
    }

    private void Confirm()
    {
        // Goes off before the signal and is not turned on again, so that a payment under way can
        // be neither confirmed twice nor cancelled.
        Node.Interactable = false;
        answers.Hidden();
        status.Node.SetActive(true);
        Confirmed.Raise();
    }

    private void Cancel() => Dismiss(Cancelled.Raise);
}
