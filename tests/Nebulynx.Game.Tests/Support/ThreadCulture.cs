/*
 * Saves the current culture in a field initialiser, which runs before the constructor body
 * replaces it, so nested uses must be disposed in reverse order.
 */
using System.Globalization;

namespace Nebulynx.Game.Tests.Support;

/// <summary>Gives the test's thread another locale for a while.</summary>
public sealed class ThreadCulture : IDisposable
{
    private readonly CultureInfo before = CultureInfo.CurrentCulture;

    public ThreadCulture(string name)
        : this(CultureInfo.GetCultureInfo(name)) { }

    public ThreadCulture(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
