using System.Text;
using Quillan.Engine;

namespace Quillan;

public sealed partial class ChangeNameWindow
{
    public const int RenamePrice = 999;
    public const int EmptyNameText = 599;
    public const int NameLengthText = 607;
    public const int IllegalNameText = 693;
    public const int NoDiamondsText = 70;
    public const int CostQuestionText = 602;
    public const int MaxNameCharacters = 18;
    public const int MinNameBytes = 2;
    public const int MaxNameBytes = 18;

    /// <summary>Lays the card out for the current mode.</summary>
    public void SetWindowState()
    {
        SetVipLv();
        nameInput.Text = "";
        nameInput.OnValueChanged.Set(value => nameInput.SetTextWithoutNotify(GlobalData.CheckNameStr(value)));
        var account = PlayerManager.Instance.curPlayerAccount;
        Account.Text = account?.UserAccount ?? "";
        UserId.Text = account?.UserId ?? "";
        Name.Text = account?.UserName ?? "";
        var mode = echangenamewin;
        Name.Node.Active = mode is eChangeNameWin.ChangeName or eChangeNameWin.CannotChange;
        nameInput.Node.Active = mode == eChangeNameWin.NoName;
        Account.Node.Active = mode is eChangeNameWin.NoName or eChangeNameWin.ChangeName or eChangeNameWin.CannotChange;
        UserId.Node.Active = mode != eChangeNameWin.NoAccount;
        ChangeName.Active = mode is eChangeNameWin.NoName or eChangeNameWin.ChangeName;
        SureChange.Active = false;
        switch (mode)
        {
            case eChangeNameWin.NoName:
                changeImage.OverrideSprite = null;
                UiClick.Set(ChangeName, FirstNaming);
                break;
            case eChangeNameWin.ChangeName:
                UiClick.Set(ChangeName, StartEditing);
                UiClick.Set(SureChange, Rename);
                break;
            case eChangeNameWin.CannotChange:
                Name.Text = PlaceholderName;
                break;
        }
    }

    /// <summary>The rename button: the name field and its confirm button take the place of the nickname.</summary>
    public void StartEditing()
    {
        ChangeName.Active = false;
        Name.Node.Active = false;
        SureChange.Active = true;
        nameInput.Node.Active = true;
    }

    void FirstNaming()
    {
        var name = nameInput.Text;
        if (FirstNameRefusal(name, Diamonds()) is { } refusal)
            Refuse(refusal);
        else
            AskPrice(() => SendName(nameInput.Text));
    }

    void Rename()
    {
        var name = nameInput.Text;
        if (RenameRefusal(name, Diamonds()) is { } refusal)
            Refuse(refusal);
        else
            AskPrice(() => SendName(name));
    }

    /// <summary>The text that refuses a first nickname, or null when the price may be asked.</summary>
    public static int? FirstNameRefusal(string name, int diamonds) =>
        name.Length == 0 ? EmptyNameText
        : name.Length > MaxNameCharacters ? NameLengthText
        : !GlobalData.IsNameLegal(name) ? IllegalNameText
        : !GlobalData.IsNameLength(name) ? NameLengthText
        : GlobalData.SensitiveWords(name) ? IllegalNameText
        : diamonds < RenamePrice ? NoDiamondsText
        : null;

    /// <summary>
    /// The text that refuses a new nickname, or null. The rename applies the legal-character rule of every other naming, so
    /// no '&amp;', colour tag or other sign reaches the profile and the arena line-up.
    /// </summary>
    public static int? RenameRefusal(string name, int diamonds)
    {
        if (name.Length == 0)
            return EmptyNameText;
        var bytes = Encoding.UTF8.GetByteCount(name);
        if (bytes is < MinNameBytes or > MaxNameBytes || name.Contains(' '))
            return NameLengthText;
        if (!GlobalData.IsNameLegal(name))
            return IllegalNameText;
        if (GlobalData.SensitiveWords(name))
            return IllegalNameText;
        return diamonds < RenamePrice ? NoDiamondsText : null;
    }

    static int Diamonds() => GameApp.player?.CP ?? 0;

    static void Refuse(int text) => WindowManager.Instance.SetOneButtonText(Localization.GetUIText(text), null);

    static void AskPrice(System.Action confirm) =>
        WindowManager.Instance.ResetSkillDialoge(
            "",
            Localization.GetUIText(CostQuestionText),
            RenamePrice,
            confirm,
            null,
            SetWindow.DiamondType
        );

    /// <summary>Sends the name; only once the server accepts it are the diamonds taken and the new name shown.</summary>
    void SendName(string name)
    {
        var account = PlayerManager.Instance.curPlayerAccount;
        NetAPI.UserName(
            () =>
            {
                GameApp.player?.UseCP(RenamePrice, eChannelType.ChangeName);
                echangenamewin = eChangeNameWin.ChangeName;
                SetWindowState();
            },
            account?.UserId ?? "",
            name,
            account?.UserAccount ?? ""
        );
    }
}
