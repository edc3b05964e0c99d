namespace Nebulynx.Desktop;

/// <summary>Something the player can put right. The message is one plain line, shown without a stack.</summary>
public sealed class CannotStartException(string reason) : Exception(reason);
