/*
 * Supplies the preference names through instance properties that return fixed strings. Changing a
 * string makes the code look under another preference, and a cool-down stored under the former one
 * is no longer found.
 */
namespace Nebulynx.Game.State;

/// <summary>The preferences in which <see cref="MyTimer"/> keeps its cool-downs.</summary>
public sealed class TimerKeys
{
    public string PlayDay => "playday";
    public string showads => "showads";
    public string showRewardAds => "showrewardads";
    public string bonusEvolveTimer => "bonusevolvetimer";
    public string bonusCatTimer => "bonuscattimer";
    public string sbDoubleCoins => "sbDoubleCoins";
    public string sbX4Coins => "sbX4Coins";
    public string sbMoreCapsules => "sbMoreCapsules";
    public string globalDelay => "globalDelay";
    public string taskDelayTime => "taskDelayTime";
}
