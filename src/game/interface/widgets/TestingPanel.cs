namespace Crustworks.Interface;

/// <summary>The panel that holds the tuning buttons.</summary>
public sealed class TestingPanel : Panel;
