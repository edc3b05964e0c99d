/*
 * Holds the fixed texts that event properties take as values. The text does not always follow the
 * property's name: FreeDiamond gives "free_ch", and moreCapsules is the one text with a capital.
 */
namespace Nebulynx.Game.Services;

/// <summary>The fixed values of event properties.</summary>
public sealed class AnalyticsPropertyValuesKeys
{
    public string X2Upgrade => "x2_upgrade";
    public string X4Upgrade => "x4_upgrade";
    public string X2 => "x2";
    public string FreeDiamond => "free_ch";
    public string FreeCat => "free_cat";
    public string Yes => "yes";
    public string No => "no";
    public string NotEnough => "not_enough";
    public string Cancel => "cancel";
    public string bonusEvolve => "bonus_evolve";
    public string bonusCat => "bonus_cat";
    public string coins => "coins";
    public string moreCapsules => "moreCapsules";
}
