/*
 * Checks what happens when a new cat's card is shared: a picture is written to the data folder, a
 * text goes to the clipboard and a notice tells the player the outcome. `ShowNewCat` opens the
 * popup and sets the clock; the tests then press "Share" and wait for the notice. The notice lies
 * over the popup, so they close it before answering the popup itself.
 */
namespace Nebulynx.Game.Tests.Services;

public sealed class SharingTests
{
    /// <summary>
    /// Matches the moment `ShowNewCat` sets on the clock, so the two must change together.
    /// </summary>
    private const string FileName = "s_2026-02-07_18_04_09.png";

    /// <summary>
    /// The Thai culture counts years by the Buddhist calendar, so a name formatted with it would
    /// not start with 2026.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("th-TH")]
    public void A_new_cats_card_is_saved_under_one_name_in_any_locale_and_the_player_is_told_where(
        string locale
    )
    {
        using var culture = new ThreadCulture(locale);
        using var game = ShowNewCat();
        game.Press("Share");
        game.Wait(0.5);

        var file = Path.Combine(game.DataFolder, FileName);
        // A PNG file has these three letters at bytes 1 to 3, which shows that a real picture was
        // written.
        Assert.Equal("PNG"u8, File.ReadAllBytes(file).AsSpan(1, 3));
        Assert.Contains(
            Localizator.Translate(CatsAndUniversesDB.GetChangingCatName(0, 3)),
            game.Device.Clipboard
        );
        // The notice breaks the long path over several lines, so the breaks are removed before
        // searching.
        Assert.Contains(game.VisibleTexts(), text => text.Content.Replace("\n", "").Contains(file));

        game.Press("notice_ok");
        game.Wait(0.5);
        game.Press("new_cat_yes");
        game.WaitForPopupsToClose();
    }

    [Fact]
    public void The_new_cat_steps_aside_while_the_player_reads_where_her_card_went()
    {
        using var game = ShowNewCat();
        // Takes the first text of the popup that is not empty as a sign of whether the popup is
        // visible.
        var name = game.The<NewCatPopup>()
            .Node.FindAll<Text>()
            .First(text => text.Content.Length > 0)
            .Content;
        Assert.True(game.ShowsText(name));
        game.Press("Share");
        game.Wait(0.5);
        Assert.False(game.ShowsText(name));
        Assert.True(game.ShowsText(Localizator.Translate("share_title")));

        game.Press("notice_ok");
        game.Wait(0.5);
        Assert.True(game.ShowsText(name));
        game.Press("new_cat_yes");
        game.WaitForPopupsToClose();
    }

    [Fact]
    public void A_picture_that_cannot_be_written_is_not_said_to_be_saved()
    {
        using var game = ShowNewCat();
        // A folder with the picture's name makes writing the file fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, FileName));
        game.Press("Share");
        game.Wait(0.5);

        Assert.True(game.ShowsText(Localizator.Translate("share_not_saved")));
        // The text is still copied, even though the picture was lost.
        Assert.NotNull(game.Device.Clipboard);
    }

    [Fact]
    public void Without_its_file_the_text_is_shared_alone()
    {
        using var game = TestGame.StartRules();
        // Uses the controller on its own, without a popup, and names a file that does not exist.
        Persistent.Add(new ShareController()).ShareWithPath("Meow", "missing.png", "image/*");
        game.Wait(0.5);

        Assert.Equal("Meow", game.Device.Clipboard);
        Assert.True(game.ShowsText(Localizator.Translate("share_copied")));
    }

    private static TestGame ShowNewCat()
    {
        var game = TestGame.Start(Saves.WithOpenedCats(4));
        GuiController.Instance.OpenNewCatPopup().SetCatInfo(3);
        game.WaitForPopup<NewCatPopup>();
        // Set last, because waiting for the popup moves the clock on and the file name is made
        // from the time of sharing.
        game.Clock.Now = new(2026, 2, 7, 18, 4, 9, TimeSpan.Zero);
        return game;
    }
}
