namespace Nebulynx.Lab;

/// <summary>What ended one of several games. It is kept for later, so that games played side by side report in order.</summary>
internal sealed record Failure(string Game, Exception Exception)
{
    public string Summary => $"{Game}: {Exception.GetBaseException().Message}";

    /// <summary>Null if the game is played to its end.</summary>
    public static Failure? Of(string game, Action play)
    {
        try
        {
            play();
            return null;
        }
        catch (Exception exception)
        {
            return new(game, exception);
        }
    }
}
