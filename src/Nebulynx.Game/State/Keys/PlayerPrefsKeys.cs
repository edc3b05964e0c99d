namespace Nebulynx.Game.State;

public sealed class PlayerPrefsKeys
{
    public string IsAdsActive => "IsAdsActive";
    public string TaskButtonHasShown => "TaskButtonShown";
    public string SavedTimeStamp => "SavedTimeStamp";
    public string SaveOldDataForResources => "SaveOldDataForResources";
    public string SaveOldDataForProgres => "SaveOldDataForProgres";
    public string SaveOldDataForProgres2 => "SaveOldDataForProgres2";
    public string TaskSkill => "TaskSkill";
    public string ResearchTarget => "ResearchTarget";
    public string ShowSBDoubleCoinsForAdsPopup => "ShowSBDoubleCoinsForAdsPopup";
    public string ShowSBX4CoinsForAdsPopup => "ShowSBX4CoinsForAdsPopup";
    public string ShowSBMoreCapsulesForAdsPopup => "ShowSBMoreCapsulesForAdsPopup";
    public string GalaxyOpened => "galaxy_opened";
    public string ReadyReward => "ReadyReward";
    public string NeedToHideUpgrades => "NeedToHideUpgrades";

    /// <summary>Followed by the name of a <see cref="TypeTaskScenario"/>.</summary>
    public string TaskCount => "taskcount";

    public string SelectPlanetHint => "SelectPlanetHint";

    /// <summary>1 from the choice of a planet until its first cat has been discovered.</summary>
    public string AwaitsLanding => "AwaitsLanding";

    /// <summary>Followed by a day of the daily rewards, counted from 0.</summary>
    public string IsRewardTaken => "IsRewardTaken";

    /// <summary>Followed by the id of a daily or task reward. 1 from its claim until its pickup is done with.</summary>
    public string IsRewardOwed => "IsRewardOwed";

    /// <summary>Followed by the id of a planet.</summary>
    public string DiamondBoughtPlanet => "DiamondBoughtPlanet";

    /// <summary>Followed by the number of a universe.</summary>
    public string DiamondBoughtUniverse => "DiamondBoughtUniverse";

    /// <summary>Followed by the number of a universe.</summary>
    public string FirstTimeInUniverse => "FirstTimeInUniverse";

    /// <summary>Followed by the number of a universe.</summary>
    public string AwaitsFirstRestart => "AwaitsFirstRestart";
}
