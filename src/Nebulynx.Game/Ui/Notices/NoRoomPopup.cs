/*
 * Shows the refused cat in a crowd, above a bar of the places taken on its planet. Init builds the
 * stage and the bar empty, and SetCatId fills them, so it must be called after the popup has been
 * opened.
 */
namespace Nebulynx.Game.Ui;

/// <summary>Shows a cat for which its planet has no place left.</summary>
public sealed class NoRoomPopup : ScaleGrowUpAnimationPopup
{
    /// <summary>
    /// Mirrored pairs: position and tilt change sign together while the scale stays the same.
    /// </summary>
    private static readonly IReadOnlyList<(float X, float Tilt, float Scale)> Crowd =
    [
        (-270, 14, 0.62f),
        (270, -14, 0.62f),
        (-160, 7, 0.78f),
        (160, -7, 0.78f),
    ];

    private CatStage stage = null!;
    private ProgressBar occupancy = null!;

    public void SetCatId(int idCat)
    {
        var cat = CatsAndUniversesDB.GetCatInfo(PlayerData.PlayerProgressData.GetActualUniverse, idCat);

        stage.Show(cat);
        foreach (var (x, tilt, scale) in Crowd)
            stage.AddExtra(x, tilt, scale);
        occupancy.ShowCount(ActiveUniverse.PlacesTakenIn(cat.IdRegion), CapsuleSupply.Places);
    }

    protected override void Init()
    {
        var window = AddWindow("no_room_title");
        stage = window.Body.Add(new CatStage(new(window.InnerWidth, 400), Theme.Blue));
        occupancy = window.Body.Add(new ProgressBar(new(520, 64), Theme.Red));
        window.AddParagraph("no_room_text");
        window.Footer.AddButton("ok", PressYes);
    }
}
