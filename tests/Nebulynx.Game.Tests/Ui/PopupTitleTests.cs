/*
 * Opens popups and save notices in English and in Russian and checks the text and ribbon of what
 * appears. The kinds come from the openers of EveryPopupTests joined with the notices here, and
 * each name picks both the save to start from and the action that brings the window up. Faults are
 * gathered in one list, so a failing case reports them together.
 */
using System.Globalization;

namespace Nebulynx.Game.Tests.Ui;

/// <summary>Every popup's title, in each language, on a ribbon that makes room for it rather than shrinking it.</summary>
public sealed class PopupTitleTests
{
    private static readonly Dictionary<string, Action<TestGame>> Notices = new()
    {
        ["save restored"] = game => game.RelaunchDamaged(PreferenceStore.FileName),
        ["save lost"] = game => game.RelaunchDamaged(PreferenceStore.FileName, PreferenceStore.BackupName),
        ["save refused"] = game => game.SaveOnFullDisk(),
    };

    public static TheoryData<string, string> Kinds =>
        [
            .. from kind in EveryPopupTests.Openers.Keys.Concat(Notices.Keys)
            from language in (string[])["en", "ru"]
            select (kind, language),
        ];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_popup_title_is_read_at_a_titles_size_and_fits_its_ribbon(string kind, string language)
    {
        // A notice is found by its own type, not through WaitForPopup, so this flag steers the
        // save, the opener and the lookup.
        var isNotice = Notices.ContainsKey(kind);
        var game = TestGame.Prepare(isNotice ? Saves.WithOpenedCats(5) : EveryPopupTests.RichPlayer);
        // Set between Prepare and Open, so the game already starts in the language under test.
        game.Device.Culture = CultureInfo.GetCultureInfo(language);
        using (game.Open())
        {
            (isNotice ? Notices : EveryPopupTests.Openers)[kind](game);
            Node shown = isNotice ? game.The<Notice>().Node : game.WaitForPopup<BasePopup>().Node;
            game.Wait(1);

            var faults = TextAudit.Of(game).ToList();
            // Without a ribbon the checks below could pass with nothing to measure.
            Assert.NotEmpty(shown.FindAll<Ribbon>());
            foreach (var window in shown.FindAll<PopupWindow>())
            {
                var (ribbon, panel) = (window.Ribbon.Node.ScreenRect, window.Node.ScreenRect);
                // One unit of overhang is tolerated on either side.
                if (ribbon.Min.X < panel.Min.X - 1 || ribbon.Max.X > panel.Max.X + 1)
                    faults.Add($"The ribbon of \"{window.Title.Content}\" is wider than its popup");
            }
            Assert.True(faults.Count == 0, string.Join('\n', faults));
        }
    }
}
