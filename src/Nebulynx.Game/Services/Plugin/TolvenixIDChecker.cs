namespace Nebulynx.Game.Services;

public static class TolvenixIDChecker
{
    /// <summary>The token, or an empty text if this build has none.</summary>
    public static string GetTokenByType(TokenType type) => TokenInformation.Current.GetTokenByName(type);
}
