/*
 * Plays the same session three times, with no frame drawn, with every frame drawn and with frames
 * thinned by DrawPace, and compares the saved documents as whole texts. Any effect of drawing on
 * time, income or absences shows as a difference between them.
 */
using SkiaSharp;

namespace Nebulynx.Game.Tests.State;

public sealed class DrawRateTests
{
    private const int Width = 54;
    private const int Height = 96;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_keeps_its_time_income_and_absences_however_few_of_its_frames_are_drawn(bool hasFocus)
    {
        var (undrawn, _) = Play(hasFocus, drawsAll: false, paced: false);
        var (everyFrame, allDrawn) = Play(hasFocus, drawsAll: true, paced: false);
        var (paced, pacedDrawn) = Play(hasFocus, drawsAll: true, paced: true);

        Assert.Equal(undrawn, everyFrame);
        Assert.Equal(undrawn, paced);
        // In focus the pace drops no frames, and out of focus it draws every second one. The
        // tolerance of 2 allows for a frame more or less at the edges.
        Assert.Equal(hasFocus ? allDrawn : allDrawn / 2, pacedDrawn, tolerance: 2);
    }

    /// <summary>Plays a busy minute with an absence in it, as the window's loop would, and saves.</summary>
    /// <returns>The saved game, and how many frames were drawn.</returns>
    private static (string Saved, int Drawn) Play(bool hasFocus, bool drawsAll, bool paced)
    {
        using var game = TestGame.Start(Saves.WithOpenedCats(8).WithCats(6, 7, 7).WithTaskSet());
        using var renderer = new Renderer(game.Run);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var pace = new DrawPace();
        var drawn = 0;
        // The step runs whether or not the frame is drawn, and the pace is asked only when the run
        // is not paused.
        game.PlayFrame = (run, seconds) =>
        {
            run.Step(seconds);
            if (drawsAll && !run.IsPaused && (!paced || pace.ShouldDraw(run.HasFocus, seconds)))
            {
                renderer.Draw(surface.Canvas, Width, Height);
                drawn++;
            }
        };
        game.Run.SetFocus(hasFocus);
        game.Wait(20);
        game.Minimise(TimeSpan.FromMinutes(10));
        // Set again after the absence, so that both halves are played with the same focus.
        game.Run.SetFocus(hasFocus);
        game.Wait(20);
        PlayerData.Save();
        return (game.Stored.GetString(SaveController.SaveKey), drawn);
    }
}
