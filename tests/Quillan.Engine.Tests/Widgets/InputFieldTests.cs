/*
 * Edits text fields by tapping them and sending characters and keys through the host, then checks
 * the kept text, the shown text and the events raised. A tap selects the field and starts the
 * edit; Enter, Tab or a press elsewhere ends it and reports the final text. The fields are built
 * by hand from a panel, a label and a placeholder, and their events are gathered in two lists that
 * the tests compare in order.
 */
using System.Numerics;
using Quillan.Engine.Tests.Input;

namespace Quillan.Engine.Tests.Widgets;

public sealed class InputFieldTests
{
    /// <summary>
    /// The test framework makes a new instance of the class for each test, so both lists start
    /// empty. Fields made in the same test share them.
    /// </summary>
    readonly List<string> changes = [];
    readonly List<string> ends = [];

    /// <summary>
    /// The text and placeholder nodes are 440 wide and centred in the panel, so they reach from
    /// -220 to 220, which the caret test relies on for its presses. The placeholder is handed over
    /// as a node, which the field can switch off while it holds text.
    /// </summary>
    InputField MakeField(Node canvas, string name = "Name", float y = 200)
    {
        var node = Ui.Panel(canvas, name, 0, y, 480, 72);
        var placeholder = new Node("Placeholder", node) { Size = new Vector2(440, 56) };
        placeholder.Add<Label>().Text = "Your name";
        var text = new Node("Text", node) { Size = new Vector2(440, 56) };
        var field = node.Add<InputField>();
        field.TextLabel = text.Add<Label>();
        field.Placeholder = placeholder;
        field.OnValueChanged.Add(changes.Add);
        field.OnEndEdit.Add(ends.Add);
        return field;
    }

    [Fact]
    public void Typing_and_editing_keys_change_the_text_and_enter_ends_the_edit()
    {
        using var host = Ui.NewHost();
        var field = MakeField(Ui.Canvas());

        host.Tap("Canvas/Name");
        Assert.Same(field.Node, Pointer.Selected);
        host.TypeText("Mira");
        host.PressKey(EngineKey.Home);
        host.TypeText("Ser ");
        host.PressKey(EngineKey.End);
        // The caret is at the end, so this takes the "a" and leaves "Ser Mir". Left then puts the
        // caret before the "r", and Delete removes it, giving "Ser Mi".
        host.PressKey(EngineKey.Backspace);
        host.PressKey(EngineKey.Left);
        host.PressKey(EngineKey.Delete);
        host.PressKey(EngineKey.Enter);

        Assert.Equal("Ser Mi", field.Text);
        // Text typed in one call is reported as one change, and moving the caret reports none.
        Assert.Equal(["Mira", "Ser Mira", "Ser Mir", "Ser Mi"], changes);
        Assert.Equal(["Ser Mi"], ends);
        Assert.Equal("Ser Mi", field.TextLabel!.Text);
        Assert.False(field.Placeholder!.Active);
        Assert.Null(Pointer.Selected);
    }

    [Fact]
    public void A_press_outside_the_interface_ends_the_edit_and_clears_the_selection()
    {
        using var host = Ui.NewHost();
        var field = MakeField(Ui.Canvas());
        host.Tap("Canvas/Name");
        host.TypeText("Ash");

        // Nothing lies at this point, since the field is at a height of 200. The press still ends
        // the edit, and what is typed afterwards reaches no field.
        host.TapAt(new Vector2(0, -500));

        Assert.Null(Pointer.Selected);
        Assert.False(field.IsEditing);
        Assert.Equal(["Ash"], ends);
        host.TypeText("ignored");
        Assert.Equal("Ash", field.Text);
    }

    /// <summary>
    /// A limit of 0 means no limit. Characters that are not digits are dropped one by one, so "a1
    /// b2é" leaves "12". A password keeps its real text and shows one bullet for each character.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "a1 b2\u00e9", "a1 b2\u00e9", "a1 b2\u00e9")]
    [InlineData(4, false, false, "a1 b2\u00e9", "a1 b", "a1 b")]
    [InlineData(0, true, false, "a1 b2\u00e9", "12", "12")]
    [InlineData(3, false, true, "secret", "sec", "\u2022\u2022\u2022")]
    public void The_limit_digits_and_password_settings_shape_what_is_kept_and_shown(
        int limit,
        bool digitsOnly,
        bool password,
        string typed,
        string kept,
        string shown
    )
    {
        using var host = Ui.NewHost();
        var field = MakeField(Ui.Canvas());
        field.CharacterLimit = limit;
        field.DigitsOnly = digitsOnly;
        field.Password = password;
        host.Tap("Canvas/Name");

        // The characters are all queued before a single step, so the limit and the digit filter
        // must hold for several arriving in one frame.
        foreach (var c in typed)
            host.Input.Type(c.ToString());
        host.Step();

        Assert.Equal(kept, field.Text);
        Assert.Equal(shown, field.TextLabel!.Text);
    }

    [Fact]
    public void Paste_inserts_the_clipboard_at_the_caret_within_the_limit()
    {
        using var host = Ui.NewHost();
        var field = MakeField(Ui.Canvas());
        field.CharacterLimit = 8;
        field.Text = "ab";
        // The line break is dropped, leaving 12345678. With "ab" already there, a limit of 8 has
        // room for six more, so 123456 goes in and the rest is cut, while the "b" after the caret
        // stays.
        Keyboard.Clipboard.SetText("12\n345678");
        host.Tap("Canvas/Name");

        // The tap leaves the caret wherever it landed, so End and Left fix it between the two
        // letters.
        host.PressKey(EngineKey.End);
        host.PressKey(EngineKey.Left);
        host.PressKey(EngineKey.Paste);

        Assert.Equal("a123456b", field.Text);
    }

    [Fact]
    public void Pressing_inside_the_text_puts_the_caret_there()
    {
        using var host = Ui.NewHost();
        var field = MakeField(Ui.Canvas());
        host.Tap("Canvas/Name");
        host.TypeText("Wren");

        // Five units inside the label's left edge, before the first letter. The later press at 215
        // is far beyond the short text and puts the caret after its last letter.
        host.TapAt(new Vector2(-215, 200));
        host.TypeText("A");
        host.TapAt(new Vector2(215, 200));
        host.TypeText("Z");

        Assert.Equal("AWrenZ", field.Text);
    }

    [Fact]
    public void Tab_moves_the_edit_on_to_the_next_field_and_round()
    {
        using var host = Ui.NewHost();
        var canvas = Ui.Canvas();
        var account = MakeField(canvas, "Account", 200);
        var password = MakeField(canvas, "Password", 0);
        password.Password = true;
        host.Tap("Canvas/Account");

        host.TypeText("wren");
        host.PressKey(EngineKey.Tab);
        host.TypeText("candle");
        // There is no field after the last one, so the edit goes round to the first. Each Tab also
        // ends the edit it leaves, which puts both texts in the list of ends.
        host.PressKey(EngineKey.Tab);

        Assert.Equal(("wren", "candle"), (account.Text, password.Text));
        Assert.Equal(["wren", "candle"], ends);
        Assert.Same(account.Node, Pointer.Selected);
    }

    [Fact]
    public void The_caret_blinks_while_editing_and_is_gone_after()
    {
        using var host = Ui.NewHost();
        var field = MakeField(Ui.Canvas());
        host.Tap("Canvas/Name");
        host.TypeText("Wren");
        // The field adds this node under its text label itself; the helper above does not make
        // one.
        var caret = field.TextLabel!.Node.Find("Caret")!;

        var shown = new List<bool>();
        // Samples two seconds at quarter-second intervals. The checks ask only that the caret was
        // seen both on and off, so they do not fix the blink's exact rhythm.
        for (var frame = 0; frame < 120; frame += 15)
        {
            shown.Add(caret.Active);
            for (var i = 0; i < 15; i++)
                host.Step();
        }
        host.PressKey(EngineKey.Enter);

        Assert.Contains(true, shown);
        Assert.Contains(false, shown);
        Assert.False(caret.Active);
    }
}
