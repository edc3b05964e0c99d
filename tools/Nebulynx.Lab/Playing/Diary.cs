/*
 * Looks at the game's state once after each turn and keeps the first minute at which a milestone
 * was seen, so the times are as coarse as a turn. Update must run before a Goal is asked, since
 * goals read these tables. NoteProgress also keeps the age of the current standing, by which
 * PlayCommand tells that the bot is stuck.
 */
namespace Nebulynx.Lab;

/// <summary>When things happened in a playthrough, in minutes since the launch.</summary>
public sealed class Diary(TestGame game, Action<string> say)
{
    private readonly DateTimeOffset start = game.Clock.Now;
    private readonly Dictionary<TypeImprovement, double> onSaleSince = [];
    private string standing = "";
    private double lastProgress;

    public double Minutes => (game.Clock.Now - start).TotalMinutes;

    public double MinutesWithoutProgress => Minutes - lastProgress;

    /// <summary>By the count of cats opened in the first universe.</summary>
    public Dictionary<int, double> MinutesToCats { get; } = [];

    /// <summary>By universe.</summary>
    public Dictionary<int, double> MinutesToGiants { get; } = [];

    /// <summary>From an upgrade's coming into the shop until its first level was bought.</summary>
    public Dictionary<TypeImprovement, double> MinutesToAfford { get; } = [];

    public double? MinutesToTutorialEnd { get; private set; }

    public double? MinutesToRestart { get; private set; }

    private static PlayerProgressDataWrapper Progress => PlayerData.PlayerProgressData;

    /// <summary>Writes down whatever is new.</summary>
    public void Update()
    {
        if (SceneLoader.ActiveName != SceneNames.Main)
            return;
        // Several cats may have opened since the last look: with 3 noted and 5 opened, this adds 4
        // and 5, both at the present minute.
        while (MinutesToCats.Count < Progress.GetCountOpenedCats(0))
            MinutesToCats.Add(MinutesToCats.Count + 1, Minutes);
        if (ActiveUniverse.GiantsMade > 0)
            MinutesToGiants.TryAdd(ActiveUniverse.Id, Minutes);
        if (TutorialController.Instance.IsTutorialPass())
            MinutesToTutorialEnd ??= Minutes;
        if (Goal.HasRestarted)
            MinutesToRestart ??= Minutes;
        NoteUpgrades();
        NoteProgress();
    }

    private void NoteUpgrades()
    {
        foreach (var goods in ShoppingList.UpgradesInShop)
        {
            // Stamped before the level is looked at, so the subtraction below finds its key.
            onSaleSince.TryAdd(goods.Kind, Minutes);
            if (goods.Level > 0)
                MinutesToAfford.TryAdd(goods.Kind, Minutes - onSaleSince[goods.Kind]);
        }
    }

    private void NoteProgress()
    {
        var now =
            $"universe {ActiveUniverse.Id + 1}, cats {ActiveUniverse.OpenedCats}, giants {ActiveUniverse.GiantsMade}";
        // Any difference counts as progress, even a count that falls, as the standing is compared
        // as text.
        if (now == standing)
            return;
        (standing, lastProgress) = (now, Minutes);
        var income = GameHelper.FormatPrice(PlayerData.PlayerResourcesData.CoinsPerSecondWithoutBooster);
        say(FormattableString.Invariant($"{Minutes, 7:0.0} min  {now}, {income} coins a second"));
    }
}
