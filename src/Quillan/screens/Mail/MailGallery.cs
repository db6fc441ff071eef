using System.Collections.Generic;

namespace Quillan;

/// <summary>The mail window for the screenshot gallery: a mailbox with a mail of every kind, and an empty one.</summary>
public static class MailGallery
{
    const string Sent = "20261228093000";

    public static IReadOnlyList<UiGalleryScene> Scenes { get; } =
    [new("Mail-List", () => Open(Mailbox())), new("Mail-Empty", () => Open(null))];

    // Gold, diamonds, candles, a helmet, a month card and an activity purchase, as the server lists them.
    static string Mailbox() =>
        string.Join(
            '|',
            Mail(1, 2, 1, 500, Said("Welcome back", "欢迎回来", "歡迎回來")),
            Mail(2, 2, 2, 100, Said("Arena reward", "竞技场奖励", "競技場獎勵")),
            Mail(3, 2, 10019, 5, Said("Candles for the road", "路上用的蜡烛", "路上用的蠟燭")),
            Mail(4, 1, 1003, 1, Said("A gift from the smith", "铁匠的礼物", "鐵匠的禮物")),
            Mail(5, 3, 7, 0, Said("Month card", "月卡", "月卡")),
            Mail(6, 4, 1, 2, "")
        );

    // The server writes each mail's title in the player's language.
    static string Said(string english, string simplified, string traditional) =>
        Debuger.language switch
        {
            eLanguage.zhCN => simplified,
            eLanguage.zhHantCN => traditional,
            _ => english,
        };

    static string Mail(int id, int kind, int config, int count, string title) =>
        $"{id}_{kind}_{config}_{count}_{Sent}_{GlobalData.GetStringUTF8(title)}_0";

    static void Open(string? mailbox)
    {
        if (WindowManager.Instance.OpenWindow(WindowID.EmailWindow) is EmailWindow window)
            window.ShowMailList(mailbox);
    }
}
