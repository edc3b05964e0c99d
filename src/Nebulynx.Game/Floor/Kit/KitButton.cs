namespace Nebulynx.Game.Floor;

/// <summary>What all of the kit's buttons share: a coloured plate that squashes, clicks and can be greyed.</summary>
public class KitButton(string drawing, ButtonLook look, Action? onClick) : Component
{
    /// <summary>The parent of everything shown on the button.</summary>
    public Node Face { get; private set; } = null!;

    public Image Plate { get; private set; } = null!;
    public Signal Clicked => Node.Get<Button>()!.Clicked;

    public ButtonLook Look
    {
        get;
        set => Repaint(ref field, value);
    } = look;

    /// <summary>Looks unavailable but still answers, as a price the player cannot pay does.</summary>
    public bool IsGreyed
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>When off, the button is grey and answers nothing.</summary>
    public bool Interactable
    {
        get => Node.Interactable;
        set => (Node.Interactable, IsGreyed) = (value, !value);
    }

    /// <summary>Shakes its head at a tap that could not be paid for, and turns grey.</summary>
    public void Refuse()
    {
        IsGreyed = true;
        Face.KillTweens();
        Face.At(0, 0).ShakePosition(new(-14, 0), 0.25f, vibrato: 20);
        SoundController.Play2D("fail");
    }

    protected override void OnCreated()
    {
        Face = this.AddNode("Face").Filling();
        Plate = Face.AddImage(Look.Paint(drawing)).Filling();
        Node.Attach(new Button(onClick));
        Node.Attach(new AnimateButton(Face));
    }

    private void Repaint<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        Plate.Sprite = (IsGreyed ? ButtonLook.Disabled : Look).Paint(drawing);
    }
}
