namespace Nebulynx.Lab;

/// <summary>Sets the plugin up for one store; each step tells whether it succeeded. The desktop build needs none.</summary>
public abstract class AbstractPlatfrom
{
    protected List<string> PluginsList { get; } = [];
    protected List<string> ClassesFilesList { get; } = [];

    public abstract bool SetParameters();

    public abstract bool InstallPlugins();

    public abstract bool InstallClasses();

    public abstract bool RemovePlugins();

    public abstract bool RemoveClasses();

    public abstract bool SetDefines(bool remove);

    public abstract bool Check();
}

public static class PlatformManager
{
    /// <summary>Whether the plugin is set up for a store.</summary>
    public static bool isPlatformActive => false;
}
