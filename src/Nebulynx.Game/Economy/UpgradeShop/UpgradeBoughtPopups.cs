/*
 * Ties each kind of upgrade to its congratulation, while the base class does the rest. A kind
 * named here needs an entry in UpgradeGoods, or the lookup throws when the popup is made.
 */
namespace Nebulynx.Game.Economy;

public sealed class TimeUpgradeBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.CreatingCapsuleTime, "rocketassemblycongrats")
{
    /// <summary>
    /// Shows the interval that capsules really come at, in place of the level's table value.
    /// </summary>
    protected override float Effect => CapsuleSupply.Interval;
}

public sealed class KittyBankUpgradeBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.AutoCollectCoins, "kittybankcongrats");

public sealed class KittyLevelUpgradeBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.StartCatLevel, "startcatlvlcongrats");

public sealed class UseMagnetTimeUpgradeBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.UseMagnetTime, "ufolvlcongrats")
{
    /// <summary>
    /// Here a tap beside the popup answers no, so only the button confirms.
    /// </summary>
    protected override void OnTintTap() => PressNo();
}

public sealed class KittyLaboratoryLevelUpgradeBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.ChanceToGetHigherCatLevel, "catslaboratorylvlcongrats");

public sealed class DoubleCoinsBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.DoubleCoins, "doublecoinscongrats");

public sealed class MoreCapsulesBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.MoreCapsules, "morecapsulescongrats");

public sealed class ClickBankBoughtPopup()
    : UpgradeBoughtPopup(TypeImprovement.ClickBank, "clickpiggybankcongrats");
