namespace Quillan;

/// <summary>The home record's manager: the hub's state that outlives a run. Features add their members in files of their own.</summary>
public sealed partial class HomeManager : MonoSingleton<HomeManager> { }
