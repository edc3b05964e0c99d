namespace Nebulynx.Game.Floor;

/// <summary>The base of the bottom bar's buttons and the task buttons.</summary>
public class ButtonWithAttention : Component
{
    /// <summary>The button's marker, if it has one.</summary>
    protected IHasNode? AttentionObject { get; set; }

    /// <summary>
    /// Puts the marker away, whichever is asked: these buttons call for attention by moving instead.
    /// </summary>
    /// <returns><paramref name="value"/>, or false for a button without a marker.</returns>
    public bool SetAttention(bool value)
    {
        AttentionObject?.Hidden();
        return value && AttentionObject is not null;
    }

    /// <summary>A button that was hidden springs up.</summary>
    public virtual void SetActive(bool active)
    {
        if (active && !Node.IsActive)
            this.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        Node.SetActive(active);
    }
}
