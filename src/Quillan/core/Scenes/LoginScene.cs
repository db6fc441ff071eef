namespace Quillan;

/// <summary>The root of the scene in which the login flow runs; it needs nothing beyond a plain root.</summary>
public sealed class LoginScene : Scene;
