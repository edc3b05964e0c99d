/*
 * Checks that the game holds back its services until the player has answered the consent question,
 * and how the reply to that question is parsed. The first test boots an unanswered game, looks for
 * anything started too early, answers, then crashes and boots again to see that the answer was
 * kept. The second feeds replies straight to `ConsentReply` and compares the stored result.
 */
namespace Nebulynx.Game.Tests.Services;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Nothing_starts_before_the_answer_which_is_asked_once_and_honoured(
        bool agrees,
        bool fromScenePack
    )
    {
        // `Prepare` leaves the game unbooted, and an age of -1 stands for a question not yet
        // answered, so the boot below has to ask.
        using var game = TestGame.Prepare(
            Saves.WithOpenedCats(4).WithPreference(UserPrivacy.AgeKey, -1),
            new() { StartsFromScenePack = fromScenePack }
        );
        List<string?> scenes = [];
        // Runs inside each frame and notes a scene when it differs from the last one noted. It
        // must be set before `Boot` to catch the first scene.
        game.PlayFrame = (run, seconds) =>
        {
            run.Step(seconds);
            if (scenes is [] || scenes[^1] != SceneLoader.ActiveName)
                scenes.Add(SceneLoader.ActiveName);
        };
        game.Boot();
        var folder = Path.Combine(game.DataFolder, EventJournal.FolderName);
        // Twenty seconds without an answer give anything that starts too early the time to show
        // itself.
        game.Wait(20);
        Assert.False(Directory.Exists(folder));
        Assert.Equal(
            (null, null, null, null),
            (
                Run.Find<IAdClient>(),
                Run.Find<IProductClient>(),
                Run.Find<IAttributionClient>(),
                Run.Find<IMakerClient>()
            )
        );
        Assert.False(TolvenixLocator.getPlugin().IsRewardedVideoLoaded);
        Assert.False(game.Shows<GameController>());

        game.AnswerConsent(agrees);
        // Runs for both answers: refusing does not stop rewarded videos from loading.
        game.WaitForVideo();
        game.Wait(5);
        Assert.Equal([SceneNames.First, SceneNames.Loading, SceneNames.Main], scenes);
        Assert.Equal(3, PlayerData.PlayerStatisticData.GetNowSession());

        game.Crash();
        // No answer is given this time, so the main game appears only if the first answer was
        // stored before the crash.
        game.Boot().WaitUntil(game.Shows<GameController>);
        game.Wait(3);
        // The journal folder exists only for a player who agreed, even after a second launch.
        Assert.Equal(agrees, Directory.Exists(folder));
    }

    /// <summary>
    /// Fields are read in order, and a missing one ends the reading: in the third row `isEuUser`
    /// "0" and age "30" are present but still give the defaults true and -1, because
    /// `showPersonalized` is absent. A field that is present but unreadable, as in the second row,
    /// falls back alone.
    /// </summary>
    [Theory]
    [InlineData("""{"showPersonalized":"1","isEuUser":"0","userAge":"30"}""", true, false, 30)]
    [InlineData("""{"showPersonalized":"1","isEuUser":"","userAge":"abc"}""", true, true, -1)]
    [InlineData("""{"isEuUser":"0","userAge":"30"}""", false, true, -1)]
    [InlineData("[1]", false, true, -1)]
    public void A_reply_is_read_as_far_as_it_goes(string reply, bool isPersonalized, bool isEuropean, int age)
    {
        using var game = TestGame.StartRules();
        ConsentReply.Apply(reply, UserPrivacy.GetSaveUserData());

        var stored = UserPrivacy.GetSaveUserData();
        Assert.Equal(
            (isPersonalized, isEuropean, age),
            (stored.canShowPersonalizedAds, stored.isEuUser, stored.userAge)
        );
    }
}
