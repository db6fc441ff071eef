namespace Quillan.Engine;

/// <summary>The keys the interface reacts to. Letters and digits arrive as typed text instead.</summary>
public enum EngineKey
{
    Escape,
    Backspace,
    Delete,
    Enter,
    Left,
    Right,
    Home,
    End,
    Tab,

    /// <summary>The platform's paste chord (Ctrl+V or Cmd+V): a text field inserts <see cref="Keyboard.Clipboard"/>.</summary>
    Paste,
}
