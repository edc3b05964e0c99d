using System.Text.Json.Serialization;

namespace Nebulynx.Game.State;

/// <summary>How a daily reward or a task reward is shown.</summary>
/// <param name="NameLocalization">A translation key.</param>
/// <param name="Icon">The drawing in popups.</param>
/// <param name="Pickup">The drawing that falls onto the field.</param>
public sealed record DailyRewardItem(int Id, string NameLocalization, string Icon, string Pickup)
{
    [JsonIgnore]
    public Sprite IconStore => Art.Get(Icon);

    [JsonIgnore]
    public Sprite IconGame => Art.Get(Pickup);
}
