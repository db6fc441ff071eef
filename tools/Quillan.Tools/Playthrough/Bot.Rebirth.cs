using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>
/// The first line's end: with no point left open on the world map the hero goes through the rebirth gate, which asks for an
/// account first, made from the settings' cloud upload as a player makes it.
/// </summary>
public sealed partial class Bot
{
    const string GateCaption = "Rebirth Gate";
    const string RebornCaption = "Be reborn";
    const string SettingsPicture = "ui_main_icon_settings";
    const string TaskPicture = "ui_main_icon_task";
    const int ColumnNotches = 10;
    const string UploadCaption = "Upload save";
    const string NicknameCaption = "Nickname";
    const string NicknameHint = "Hero's name";
    const string ConfirmCaption = "Confirm";
    const string Nickname = "Wrenfield";

    /// <summary>Set when the gate wants an account and none was made yet: the next town visit makes one.</summary>
    bool accountDue;

    /// <summary>Set once the account form has been sent: a second sight of it means it was refused.</summary>
    bool accountSent;

    /// <summary>Set once the rebirth was asked for; the gate then leads only to the switch between lines, never taken.</summary>
    bool rebirthAsked;

    /// <summary>The world map with no point open: through the gate, or first to town for an account.</summary>
    bool SeekRebirth()
    {
        if (rebirthAsked || Sight.ButtonReading(GateCaption) is not { } gate)
            return false;
        if (!accountSent)
        {
            accountDue = true;
            return TapButton(CampPoint);
        }
        Tap(gate);
        return true;
    }

    /// <summary>The rebirth screen on the first line: the hero is reborn; its question is agreed to as any other.</summary>
    bool ReadRebirth()
    {
        if (rebirthAsked || Sight.ButtonReading(RebornCaption) is not { } reborn)
            return false;
        journal.Say($"{game.Seconds / 3600:0.00} h reborn at level {Referee.Level()}");
        rebirthAsked = true;
        Tap(reborn);
        return true;
    }

    /// <summary>
    /// The hub's errand when an account is due: the settings' cloud upload opens the account form. The settings button is
    /// the last of the hub's column, which is rolled down with the wheel when it is out of sight.
    /// </summary>
    void OpenAccountForm()
    {
        accountDue = false;
        if (Sight.ButtonShowing(TaskPicture) is { } first && Sight.ButtonShowing(SettingsPicture) is null)
        {
            Host.Input.MoveToDesign(Sight.TapPoint(first)!.Value);
            Host.Input.Scroll(-ColumnNotches);
            game.Run(0.5);
        }
        if (Sight.ButtonShowing(SettingsPicture) is not { } settings)
            throw new InvalidOperationException("the rebirth asks for an account and the hub shows no way to the settings");
        OpenFromHub(settings);
        TapButton(UploadCaption);
        game.Run(0.5);
    }

    /// <summary>The account form: an account, a password and the hero's name typed in, then sent.</summary>
    bool ReadAccountForm()
    {
        if (!Sight.Reads(NicknameCaption) || Sight.ButtonReading(ConfirmCaption) is not { } confirm)
            return false;
        var fields = Sight.Buttons().Where(b => b.Find<InputField>() is not null).ToList();
        if (fields.Count == 0)
            return false;
        if (accountSent)
            throw new InvalidOperationException("the account form came back after it was sent: " + string.Join(" ", Sight.Texts()));
        var credential = $"wanderer{journal.Seed:000}";
        foreach (var field in fields)
            Fill(field, Sight.Caption(field).Contains(NicknameHint, StringComparison.Ordinal) ? Nickname : credential);
        accountSent = true;
        Tap(confirm);
        return true;
    }

    void Fill(Node field, string text)
    {
        Tap(field);
        Host.Input.Type(text);
        game.Run(ReactionSeconds);
    }
}
