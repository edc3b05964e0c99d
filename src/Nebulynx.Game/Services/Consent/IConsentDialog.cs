namespace Nebulynx.Game.Services;

public interface IConsentDialog
{
    static IConsentDialog Current => Run.GetOrCreate<IConsentDialog>(static () => new LocalConsentDialog());

    /// <param name="policyUrl">Empty if there is no page to link to.</param>
    /// <param name="reply">Takes the answer, written as a <see cref="ConsentReply"/>.</param>
    void ShowDialog(string policyUrl, Action<string> reply);
}

/// <summary>Asks in the game's own window.</summary>
public sealed class LocalConsentDialog : IConsentDialog
{
    public void ShowDialog(string policyUrl, Action<string> reply) =>
        Persistent.Add(new ConsentDialog(policyUrl, agreed => reply(ConsentReply.Write(agreed))));
}
