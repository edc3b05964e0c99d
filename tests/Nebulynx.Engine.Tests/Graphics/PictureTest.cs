using SkiaSharp;

namespace Nebulynx.Engine.Tests.Graphics;

/// <summary>Tests that draw their own small pictures and look at pixels.</summary>
public abstract class PictureTest : EngineTest
{
    protected const string Red = "#FF0000";
    protected const string Green = "#00FF00";
    protected const string Blue = "#0000FF";
    protected const string Nothing = "#1A1145";

    private const int Shrink = 2;

    /// <summary>A drawing 200 units square around its origin.</summary>
    protected Sprite Drawing(
        string body,
        string attributes = "",
        string name = "drawing",
        Dictionary<string, string>? variables = null
    )
    {
        var art = Directory.CreateDirectory(Path.Combine(Host.DataFolder, "art"));
        File.WriteAllText(
            Path.Combine(art.FullName, $"{name}.svg"),
            $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"-100 -100 200 200\" {attributes}>{body.Replace('\'', '"')}</svg>"
        );
        return new ContentLibrary(Host.DataFolder).Sprite(name, variables);
    }

    /// <summary>The colours at points counted from the middle of the screen, y up.</summary>
    protected string[] ColorsAt(params (int X, int Y)[] points)
    {
        using var picture = SKBitmap.Decode(Host.Screenshot((int)Screen.Width / Shrink));
        return
        [
            .. from point in points
            let color = picture.GetPixel(
                picture.Width / 2 + point.X / Shrink,
                picture.Height / 2 - point.Y / Shrink
            )
            select $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}",
        ];
    }
}
