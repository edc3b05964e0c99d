namespace Nebulynx.Game.State;

/// <param name="Position">Null until the field has found it a place.</param>
public readonly record struct CapsuleItem(int Index, MyVector3? Position);

public sealed class CatItem
{
    /// <summary>Stays 0 for a cat made by a merge: the list that a cat is in tells its universe.</summary>
    public int IdUniverse { get; set; }

    public int IdRegion { get; set; }

    /// <summary>The cat's level within its universe.</summary>
    public int Id { get; set; }

    /// <summary>Null until the field has found it a place.</summary>
    public MyVector3? Position { get; set; }

    public bool IsShowedLight { get; set; } = true;
    public bool IsPuppet { get; set; }
}

/// <summary>A place on the field as it is stored.</summary>
public readonly record struct MyVector3(float x, float y, float z)
{
    public static implicit operator MyVector3(Vector2 point) => new(point.X, point.Y, 0);

    public static implicit operator Vector2(MyVector3 stored) => new(stored.x, stored.y);
}
