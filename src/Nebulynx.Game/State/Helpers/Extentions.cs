/*
 * Changes a single component of a vector or colour by copying it, so the caller's variable keeps
 * its old value unless the result is assigned back.
 */
namespace Nebulynx.Game.State;

/// <summary>Copies with one component replaced.</summary>
public static class Extentions
{
    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };

    public static Vector2 SetY(this Vector2 vector, float y) => vector with { Y = y };

    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Color SetAlpha(this Color color, float a) => color with { A = a };
}
