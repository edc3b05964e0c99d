namespace Nebulynx.Lab;

/// <summary>The whole game without a window, for the tests and the Lab.</summary>
public sealed partial class TestGame : HeadlessHost;
