namespace Nebulynx.Game.Floor;

/// <summary>The game's colours and text styles.</summary>
public static class Theme
{
    public static readonly Color Ink = Color.Rgb(0x2C0F3D);
    public static readonly Color Night = Color.Rgb(0x1A1145);
    public static readonly Color Hud = Color.Rgb(0x3A2590);
    public static readonly Color Violet = Color.Rgb(0x7A55E0);
    public static readonly Color DarkViolet = Color.Rgb(0x4A2DA3);
    public static readonly Color Lilac = Color.Rgb(0xCDB8FF);
    public static readonly Color Nebula = Color.Rgb(0xE24BB4);
    public static readonly Color Mint = Color.Rgb(0x7FE8CF);
    public static readonly Color Cream = Color.Rgb(0xFFF5E1);
    public static readonly Color Sand = Color.Rgb(0xF6DDB8);
    public static readonly Color Green = Color.Rgb(0x62D653);
    public static readonly Color DarkGreen = Color.Rgb(0x2E9E4B);

    /// <summary>A green dark enough for small words on a white card or on sand.</summary>
    public static readonly Color Forest = Color.Rgb(0x1A6E35);
    public static readonly Color Gold = Color.Rgb(0xFFC933);
    public static readonly Color Lemon = Color.Rgb(0xFFE66B);
    public static readonly Color Ginger = Color.Rgb(0xFFA544);
    public static readonly Color Blue = Color.Rgb(0x3DB9FF);
    public static readonly Color Ice = Color.Rgb(0xBDEFFF);
    public static readonly Color Red = Color.Rgb(0xFF5A6A);
    public static readonly Color Grey = Color.Rgb(0xB7B0C9);
    public static readonly Color DarkGrey = Color.Rgb(0x837A9E);
    public static readonly Color Pink = Color.Rgb(0xFF7DB8);
    public static readonly Color Blush = Color.Rgb(0xFFD3EC);
    public static readonly Color Mauve = Color.Rgb(0x7D5A86);

    private const float SmallestText = 28;

    public static readonly TextStyle Title = Outlined(80);
    public static readonly TextStyle Heading = Bold(68);
    public static readonly TextStyle Name = Bold(46);
    public static readonly TextStyle Paragraph = Body(40);

    /// <summary>The smaller words beside a name, such as what a cat earns: as small as a line may be and still read with ease.</summary>
    public static readonly TextStyle Detail = Body(32);

    /// <summary>Heavy white letters with a plum outline: for buttons, and anything over a picture.</summary>
    public static TextStyle Outlined(float size, Color? color = null) =>
        Bold(size, color ?? Color.White) with
        {
            Outline = Ink,
        };

    /// <summary>Heavy plum letters, for names and numbers on a panel.</summary>
    public static TextStyle Bold(float size, Color? color = null) =>
        new("Nunito-Black", size, color ?? Ink) { SmallestSize = SmallestText };

    /// <summary>Lighter letters, for sentences.</summary>
    public static TextStyle Body(float size, Color? color = null) =>
        new("Nunito-ExtraBold", size, color ?? Mauve) { SmallestSize = SmallestText };
}
