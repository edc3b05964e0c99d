namespace Nebulynx.Game.Field;

/// <summary>What the combo meter calls out while it is so full.</summary>
/// <param name="Color">Of the words, such as #FFC933.</param>
/// <param name="Frequency">How fast the words throb; 1 is their usual pace.</param>
public sealed record ComboStage(string LocalizedKey, string Color, float Frequency);

/// <summary>The tuning of the combo meter, whose level runs from 0 to 1.</summary>
/// <param name="TapPow">Added by a tap.</param>
/// <param name="DownPow">Drained in a second.</param>
/// <param name="Stages">For a low, a middling and a high level, then for an empty meter.</param>
public sealed record StageSettings(float TapPow, float DownPow, IReadOnlyList<ComboStage> Stages)
{
    public static StageSettings Load() => TableJson.Load<StageSettings>("ComboMeter");

    public ComboStage StageAt(float fill) =>
        fill switch
        {
            0 => Stages[3],
            < 0.3f => Stages[0],
            < 0.6f => Stages[1],
            _ => Stages[2],
        };
}
