namespace Nebulynx.Game.Field;

/// <summary>The merges under way. Each is saved whole at its start; the glide that follows is only for show.</summary>
internal sealed class CatMerges(CatController controller, MergeStar star)
{
    private readonly List<(CatItem Result, Tween Glide)> running = [];

    /// <summary>Draws a cat and its partner, if it has one, together and turns them into one of the next level.</summary>
    public void MergeStartHandler(Cat cat, Cat? partner)
    {
        if (partner is null)
            Start(MergeRules.LongestGlide, cat);
        else
            Start(MergeRules.GlideSeconds(cat, partner), partner, cat);
    }

    /// <summary>Ends every merge without showing its cat, because the field is about to be cleared.</summary>
    public void FinishUnseen()
    {
        foreach (var (result, glide) in running.ToList())
        {
            glide.Kill();
            Count(result);
            CatController.CatsMergedEvent.Raise(result.Id);
        }
    }

    private void Start(float seconds, params Cat[] cats)
    {
        var meetingPoint = (cats[0].GetPosition + cats[^1].GetPosition) / 2;
        var glide = controller.Sequence();
        foreach (var cat in cats)
            glide.Join(cat.GoToPositionAndDie(meetingPoint, seconds));

        var result = AddNexCat(cats[0].GetId + 1, meetingPoint);
        running.Add((result, glide.OnComplete(() => MergeComplite(cats, result))));
        CatController.CatsMergedEvent.Raise(result.Id);
    }

    private CatItem AddNexCat(int level, Vector2 point)
    {
        if (MergeRules.SkipsLevel(level))
        {
            level++;
            star.MergeStarAnimStart(point);
        }

        var info = ActiveUniverse.Cat(level);
        if (info == ActiveUniverse.Giant)
        {
            // A first giant must be discovered before a second is counted onto it.
            running.Find(merge => merge.Result.Id == level).Glide?.Complete();
            point = CatsLifeZone.GetCenterOfZone;
        }

        var result = new CatItem
        {
            Id = level,
            IdRegion = info.IdRegion,
            Position = point,
        };
        ActiveUniverse.Record(result);
        return result;
    }

    private void MergeComplite(Cat[] cats, CatItem result)
    {
        Count(result);
        foreach (var cat in cats)
            cat.KillCat();
        CurrentShow(result);
    }

    private void CurrentShow(CatItem result)
    {
        var size = ActiveUniverse.Cat(result.Id).ScaleFactorWithMultiply;
        MergeCloudObjectsPool.GetMergeCloud().Show(result.Position!.Value, size);
        controller.ShowCat(result, withPlaySound: true, MergeRules.DropsDiamond(result.Id)).MergeReaction();
        CatController.CatsMergedEvent.Raise(result.Id);
    }

    private void Count(CatItem result)
    {
        running.RemoveAll(merge => merge.Result == result);
        PlayerData.PlayerStatisticData.MergeCount++;
    }
}
