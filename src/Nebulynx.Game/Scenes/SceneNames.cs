/*
 * The names under which NebulynxGame registers its scenes and by which they are loaded.
 */
namespace Nebulynx.Game.Scenes;

public static class SceneNames
{
    public const string First = "First";
    public const string Loading = "Loading";
    public const string Main = "Main";
    public const string Comics = "Comics";
}
