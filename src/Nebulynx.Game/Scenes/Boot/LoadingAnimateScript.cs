/*
 * Enabling the component darkens the dots and starts a routine that gives each one a looping
 * pulse, a beat after the dot before it; disabling kills those pulses, so that the next enabling
 * does not stack new ones on them.
 */
namespace Nebulynx.Game.Scenes;

/// <summary>Lights a row of dots one after another, over and over.</summary>
public sealed class LoadingAnimateScript(IReadOnlyList<Image> images, float speed = 1.5f) : Component
{
    private static readonly Color Clear = Color.White.WithAlpha(0);

    private readonly List<Tween> pulses = [];

    private float Beat => 0.5f / speed;

    protected override void OnEnabled() => StartRoutine(LightUp());

    protected override void OnDisabled()
    {
        pulses.ForEach(pulse => pulse.Kill());
        pulses.Clear();
    }

    private IEnumerable<Wait> LightUp()
    {
        foreach (var dot in images)
            dot.Color = Clear;
        foreach (var dot in images)
        {
            // One loop lasts four beats: one dark, one brightening and two fading. At speed 5 a
            // beat is 0.1 s, so each dot repeats every 0.4 s.
            pulses.Add(
                dot.Sequence()
                    .AppendInterval(Beat)
                    .Append(dot.ColorTo(Color.White, Beat))
                    .Append(dot.ColorTo(Clear, 2 * Beat))
                    .Looped()
            );
            yield return Wait.Seconds(Beat);
        }
    }
}
