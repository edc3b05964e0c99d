using Nebulynx.Synth;
using Nebulynx.Synth.Signal;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: dotnet run --project tools/Nebulynx.Synth -- content/audio");
    return 1;
}

foreach (var (name, trim, sound) in Effects.All())
    Save("sounds", name, Mastering.Effect(sound, trim));

return 0;

void Save(string kind, string name, params Sound[] channels)
{
    var path = Path.Combine(folder, kind, $"{name}.ogg");
    OggFile.Write(path, channels);
    Console.WriteLine($"{path}  {channels[0].Seconds:0.00} s");
}
