using Nebulynx.Synth.Signal;

namespace Nebulynx.Synth;

/// <summary>A named effect. The more often a player hears it, the softer it is.</summary>
/// <param name="Trim">Decibels against the common level.</param>
/// <param name="Room">Seconds of reverb.</param>
internal sealed record Effect(string Name, Sound Dry, double Trim, double Room)
{
    public static Effect Constant(string name, Sound dry, double room = 0) => new(name, dry, Trim: -5, room);

    public static Effect Frequent(string name, Sound dry, double room = 0) =>
        new(name, dry, Trim: -2.5, room);

    public static Effect Occasional(string name, Sound dry, double room = 0) => new(name, dry, Trim: 0, room);

    public Sound Record() => Mastering.Effect(Room > 0 ? Dry.InRoom(Room, wet: 0.22) : Dry, Trim);
}
