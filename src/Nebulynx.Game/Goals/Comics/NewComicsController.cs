namespace Nebulynx.Game.Goals;

/// <summary>The newer form of the intro: its panels may pile up, and it shows the first planet and its first two cats.</summary>
public sealed class NewComicsController(
    IReadOnlyList<NewComicsStepController> steps,
    IReadOnlyList<Image> catFirst,
    IReadOnlyList<Image> catSecond,
    Image background
) : Comic(steps.Count, nextScene: 1)
{
    protected override void Prepare()
    {
        InitBackground();
        InitCatImagesArrayByCatInfo(catFirst, idUniverse: 0, idCat: 0);
        InitCatImagesArrayByCatInfo(catSecond, idUniverse: 0, idCat: 1);
    }

    protected override void ShowPanel(int id)
    {
        foreach (var (index, step) in steps.Index())
            if (index > id)
                step.ForceClose();
            else
                step.SetActive(index == id);
    }

    private static void InitCatImagesArrayByCatInfo(IEnumerable<Image> images, int idUniverse, int idCat)
    {
        foreach (var image in images)
            image.Sprite = CatsAndUniversesDB.GetCatInfo(idUniverse, idCat).ChangedCatSprite;
    }

    private void InitBackground() =>
        background.Sprite = CatsAndUniversesDB.GetPlanet(0, 0).RegionVisualParts[0];
}
