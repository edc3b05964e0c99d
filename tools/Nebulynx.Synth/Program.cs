/*
 * Renders the effects and two scores as Ogg files in the sounds and music subfolders of the one
 * folder argument; any other argument count prints the usage and returns 1.
 */
using Nebulynx.Synth;
using Nebulynx.Synth.Music;
using Nebulynx.Synth.Signal;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Nebulynx.Synth -- content/audio");
    return 1;
}

foreach (var effect in Effects.All())
    Save("sounds", effect.Name, effect.Record());

// Music is mastered here, both channels together, before saving.
foreach (var score in new[] { Meadow.Score, Drift.Score })
    Save("music", score.Name, Mastering.Music(new Performance(score).Record()));

return 0;

void Save(string kind, string name, params Sound[] channels)
{
    var path = Path.Combine(folder, kind, $"{name}.ogg");
    OggFile.Write(path, channels);
    Console.WriteLine($"{path}  {channels[0].Seconds:0.00} s");
}
