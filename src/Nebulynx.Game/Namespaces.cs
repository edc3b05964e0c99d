// Each of these goes when its subsystem has a type of its own.
namespace Nebulynx.Game.Economy
{
    public static class EconomyArea;
}

namespace Nebulynx.Game.Field
{
    public static class FieldArea;
}

namespace Nebulynx.Game.Goals
{
    public static class GoalsArea;
}

namespace Nebulynx.Game.Ui
{
    public static class UiArea;
}
