namespace Nebulynx.Game.Economy;

public enum BankState
{
    /// <summary>Hidden, until enough cats are discovered.</summary>
    none,
    collect,
    ready,

    /// <summary>Hidden, while its pickup or its popup is out.</summary>
    bonusSpawned,
}
