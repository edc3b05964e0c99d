namespace Nebulynx.Game.Floor;

/// <summary>A text that is the name of a row of the <see cref="SoundsList"/>.</summary>
public readonly record struct SoundName(string Name)
{
    public static implicit operator string(SoundName sound) => sound.Name;

    public static implicit operator SoundName(string name) => new(name);
}
