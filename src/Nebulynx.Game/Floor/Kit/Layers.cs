namespace Nebulynx.Game.Floor;

/// <summary>What lies over what, from the back to the front.</summary>
public static class Layers
{
    public const int Background = 0;
    public const int Field = 10;

    /// <summary>Coins, clouds and flying offers: over the cats, under the bars.</summary>
    public const int FieldEffects = 20;

    public const int Hud = 30;

    /// <summary>A button that the tutorial lifts over the blocked screen.</summary>
    public const int Clouds = 40;

    /// <summary>The backdrop of the selection screens.</summary>
    public const int Space = 50;

    public const int Tint = 60;
    public const int Popups = 70;

    /// <summary>The money bar while it is lifted over the tint, and rewards on their way to it.</summary>
    public const int Untinted = 80;

    /// <summary>The pointing hand and hints.</summary>
    public const int Guide = 90;

    public const int Flash = 100;

    /// <summary>What a phone would show over the game: advertisements, consent, the purchase sheet, notices.</summary>
    public const int System = 110;

    public const int Developer = 120;
}
