namespace Quillan.Engine;

partial class Host
{
    InputSystem? inputSystem;

    internal InputSystem InputSystem => inputSystem ??= new InputSystem();

    /// <summary>The feed that the window, or a test, hands mouse and keyboard events to.</summary>
    public InputFeed Input => InputSystem.Feed;

    partial void DispatchPointer() => InputSystem.Dispatch();
}
