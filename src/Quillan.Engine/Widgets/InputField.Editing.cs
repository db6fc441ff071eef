/*
 * Applies typed text and editing keys to the field's text and caret. OnUpdateSelected feeds it one
 * input at a time while editing. Text changes go through Replace, which clamps the caret, redraws
 * and notifies; plain caret moves appear once OnUpdateSelected calls Show after the frame's input.
 * Caret is a UTF-16 index, moved over a surrogate pair in one step.
 */
namespace Quillan.Engine;

partial class InputField
{
    /// <summary>Index in <see cref="Text"/> before which typing goes.</summary>
    public int Caret { get; private set; }

    void Insert(string typed)
    {
        // With a limit of 5 and 4 characters present, room is 1, so pasting "123" inserts only
        // "1".
        var room = characterLimit > 0 ? characterLimit - text.Length : int.MaxValue;
        var kept = Filter(typed, Math.Max(0, room));
        if (kept.Length == 0)
            return;
        var caret = Caret;
        Replace(text.Insert(caret, kept), notify: true);
        Caret = caret + kept.Length;
        RestartBlink();
    }

    void Press(EngineKey key)
    {
        switch (key)
        {
            case EngineKey.Backspace when Caret > 0:
                var before = CharsBefore(Caret);
                // Worked out before Replace, which clamps Caret to the shorter text: with "ab" and
                // Caret 2 it would already be 1, and subtracting then would give 0.
                var caret = Caret - before;
                Replace(text.Remove(caret, before), notify: true);
                Caret = caret;
                break;
            case EngineKey.Delete when Caret < text.Length:
                Replace(text.Remove(Caret, CharsAfter(Caret)), notify: true);
                break;
            case EngineKey.Left when Caret > 0:
                Caret -= CharsBefore(Caret);
                break;
            case EngineKey.Right when Caret < text.Length:
                Caret += CharsAfter(Caret);
                break;
            case EngineKey.Home:
                Caret = 0;
                break;
            case EngineKey.End:
                Caret = text.Length;
                break;
            case EngineKey.Paste:
                Insert(Keyboard.Clipboard.GetText());
                break;
            case EngineKey.Enter:
                EndEdit();
                // A listener of OnEndEdit may have selected another node, and that choice is kept.
                if (Pointer.Selected == Node)
                    Pointer.Selected = null;
                return;
            case EngineKey.Tab:
                SelectNextField();
                return;
        }
        RestartBlink();
    }

    /// <summary>Moves the editing on to the next usable text field of the same interface, in tree order, round to the first.</summary>
    void SelectNextField()
    {
        var root = Node;
        while (root.Parent != null)
            root = root.Parent;
        var fields = root.FindAllInChildren<InputField>();
        var at = fields.IndexOf(this);
        // Steps 1 to Count - 1 leave this field out; from index 2 of 3 the first tried is (2 + 1)
        // % 3 = 0. If none is usable, the selection stays.
        for (var step = 1; step < fields.Count; step++)
        {
            var next = fields[(at + step) % fields.Count];
            if (next.IsInteractable())
            {
                Pointer.Selected = next.Node;
                return;
            }
        }
    }

    // A character outside the basic plane is two UTF-16 units, which the caret steps over as one.
    int CharsBefore(int index) => index >= 2 && char.IsSurrogatePair(text[index - 2], text[index - 1]) ? 2 : 1;

    int CharsAfter(int index) => index + 1 < text.Length && char.IsSurrogatePair(text[index], text[index + 1]) ? 2 : 1;
}
