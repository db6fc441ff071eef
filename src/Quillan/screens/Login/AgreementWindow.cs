using Quillan.Engine;

namespace Quillan;

/// <summary>
/// The user agreement in a scrolling text, with refuse and accept. The answer ticks or clears the agreement box of the
/// title screen, without which play does not start.
/// </summary>
public sealed class AgreementWindow : Window
{
    public const int AgreementRow = 1;
    public const int TitleText = 540;
    public const int AcceptText = 541;
    public const int RefuseText = 542;
    const char LineMark = '$';
    const string EmptyLine = "\n";

    Label agreement = null!;
    Button RedButton = null!;
    Button GreenButtton = null!;
    Label Title_Text = null!;
    Label Refuse = null!;
    Label Agree = null!;

    public override void OnInit()
    {
        agreement = Node.Get<Label>("Scroll View/Viewport/Text01");
        RedButton = Node.Get<Button>("RedButton/Button");
        GreenButtton = Node.Get<Button>("GreenButton/Button");
        Title_Text = Node.Get<Label>("Title_Text");
        Refuse = Node.Get<Label>("RedButton/Button/Refuse");
        Agree = Node.Get<Label>("GreenButton/Button/Agree");
        RedButton.OnClick.Set(() => Answer(false));
        GreenButtton.OnClick.Set(() => Answer(true));
    }

    public override void Open(params object[] args)
    {
        base.Open(args);
        if (ConfigPool.Instance.GetConfig<AgreementConfig>(AgreementRow) is not { } row)
        {
            agreement.Text = "";
            return;
        }
        var text = int.TryParse(
            row.Desc,
            System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture,
            out var id
        )
            ? Localization.GetText(id)
            : "";
        if (text.Length == 0)
            return;
        agreement.Text = EmptyLine + text.Replace(LineMark, '\n') + EmptyLine;
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        Localization.SetFont(agreement);
        Localization.SetUIText(Title_Text, TitleText);
        Localization.SetUIText(Refuse, RefuseText);
        Localization.SetUIText(Agree, AcceptText);
    }

    /// <summary>Ticks or clears the title screen's agreement box when that screen is open, then closes.</summary>
    void Answer(bool accepted)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        if (WindowManager.Instance.GetWindow<LoginWindow>(WindowID.LoginWindow) is { Active: true } login)
            login.SetAgree(accepted);
        Close();
    }
}
