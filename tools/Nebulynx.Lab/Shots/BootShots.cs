/*
 * Pictures the loading, the main screen and the notices about the save, all from one save. The
 * restored notice comes from damage to the preferences file alone, the lost one from damage to its
 * backup as well.
 */
namespace Nebulynx.Lab;

public sealed class BootShots : IShots
{
    private static readonly Saves Returning = Saves.WithOpenedCats(5);

    public IEnumerable<Shot> Shots =>
        [
            new("loading", Returning, game => game.Boot()) { SettleSeconds = 0.6 },
            new("main", Returning),
            new("notice-save-restored", Returning, game => game.RelaunchDamaged(PreferenceStore.FileName)),
            new("notice-save-lost", Returning, game =>
                game.RelaunchDamaged(PreferenceStore.FileName, PreferenceStore.BackupName)
            ),
            new("notice-save-refused", Returning, game => game.SaveOnFullDisk()),
            new("notice-save-refused-file", Returning, game => game.SaveWithFolderInTheWay()),
            new("notice-save-unsaved", Returning, game => game.RelaunchAfterFullDisk()),
        ];
}
