/*
 * Checks how mail text becomes mail records and how the mail window draws them. A list is joined
 * with bars and a mail's fields with underscores; EmailData.ParseList splits them, and the window
 * tests pass the same text to ShowMailList. Those tests first open the window and step the host
 * once, then read labels and icons from the rows. Rows are reused between lists, so what one mail
 * leaves behind must not show on the next.
 */
using System.Linq;
using System.Numerics;
using Quillan.Engine;
using Quillan.Tests.Screens.Main;

namespace Quillan.Tests.Features.Mail;

public sealed class EmailWindowTests : HubTest
{
    /// <summary>
    /// Holds neither an underscore nor a bar, so it stays one field of one mail.
    /// </summary>
    const string SentAt = "20261228093000";

    /// <summary>
    /// Encodes a title the way a mail carries it; a title in plain letters makes the whole mail
    /// unreadable, as mail 4 below shows.
    /// </summary>
    static string Title(string text) => GlobalData.GetStringUTF8(text);

    [Theory]
    [InlineData("", new int[0])]
    [InlineData("7_2_1_500_" + SentAt, new[] { 7 })]
    // Too few fields, a word for a number, a title of plain letters, a bonus that is no number: each is left out alone.
    [InlineData(
        "1_2_1_500_"
            + SentAt
            + "|bad|3_x_1_5_"
            + SentAt
            + "|4_2_1_5_"
            + SentAt
            + "_plain|5_3_1_0_"
            + SentAt
            + "_\\u41_1|6_2_1_5_"
            + SentAt
            + "_\\u41_z",
        new[] { 1, 5 }
    )]
    [InlineData("|8_1_1003_1_" + SentAt + "|", new[] { 8 })]
    public void A_damaged_mail_is_left_out_and_the_rest_arrive(string text, int[] ids)
    {
        var mails = EmailData.ParseList(text);
        Assert.Equal(ids, mails.Select(m => m.ID));
    }

    [Fact]
    public void A_mail_of_five_fields_has_no_title_and_no_bonus_and_a_full_one_is_decoded()
    {
        // The fields run id, base type, config id, count, time, then title and bonus. Mail 2
        // therefore reads base type 3, config id 1 and bonus 1.
        var mails = EmailData.ParseList($"1_2_1_500_{SentAt}|2_3_1_0_{SentAt}_{Title("Pack 雪")}_1");
        Assert.Equal(("", 0), (mails[0].content, mails[0].IsUpdateReward));
        Assert.Equal(("Pack 雪", 1, 3, 1), (mails[1].content, mails[1].IsUpdateReward, mails[1].baseType, mails[1].ConfigId));
    }

    [Fact]
    public void A_reused_row_loses_the_last_mail_s_picture_size_and_a_reply_without_mails_empties_the_window()
    {
        var window = (EmailWindow)Windows.OpenWindow(WindowID.EmailWindow)!;
        Host.Step();
        window.ShowMailList($"1_2_1_500_{SentAt}");
        // Taken once and checked again after the second list, which works because the row and its
        // icon node are reused. The first mail sizes the icon to 60 by 50, and the equipment mail
        // must not inherit that.
        var icon = window.Rows[0].emailProp.offset.Get<Image>("Icon");
        Assert.Equal(new Vector2(60, 50), icon.Node.Size);

        window.ShowMailList($"2_1_1003_1_{SentAt}");
        Assert.NotEqual(new Vector2(60, 50), icon.Node.Size);
        Assert.Equal(UiSprites.Get(UiSprites.Equipment, ConfigPool.Instance.GetConfig<EquipmentConfig>(1003)!.Icon), icon.Sprite);
        Assert.Equal("", window.Rows[0].emailProp.offset.Get<Label>("Count").Text);

        window.ShowMailList(null);
        Assert.DoesNotContain(window.Rows, row => row.Node.Active);
        Assert.True(window.ShowsEmptyNote);
    }

    [Theory]
    [InlineData("Welcome to the camp! A little something to start you off on the long road down into the mine", true)]
    [InlineData("Welcome!", false)]
    public void A_long_mail_title_is_cut_to_its_line_so_it_keeps_clear_of_the_claim_button(string title, bool cut)
    {
        var window = (EmailWindow)Windows.OpenWindow(WindowID.EmailWindow)!;
        Host.Step();
        window.ShowMailList($"1_2_1_500_{SentAt}_{Title(title)}_1");

        var shown = window.Rows[0].Node.Get<Label>("Title");
        Assert.False(shown.Overflows);
        Assert.Equal(cut, shown.Text != title);
        // The cut text must end in a visible character followed by the ellipsis, so a cut that
        // falls after a space has to drop the space.
        if (cut)
            Assert.Matches(@"^Welcome to the camp!(.*\S)?…$", shown.Text);
    }

    // A purchase and an activity purchase have no table row to name them: each language shows its own word.
    [Theory]
    [InlineData(eLanguage.zhCN, "充值项", "当前活动")]
    [InlineData(eLanguage.zhHantCN, "充值項", "當前活動")]
    [InlineData(eLanguage.English, "Purchase", "Current event")]
    public void Purchase_mails_are_named_in_the_game_s_language(eLanguage language, string purchase, string activity)
    {
        // Set before the window opens and the rows are filled, so that the names are looked up in
        // this language.
        Debuger.language = language;
        var window = (EmailWindow)Windows.OpenWindow(WindowID.EmailWindow)!;
        Host.Step();
        window.ShowMailList($"1_3_1_0_{SentAt}|2_4_1_1_{SentAt}");
        Assert.Equal([purchase, activity], window.Rows.Take(2).Select(row => row.Node.Get<Label>("Name").Text));
    }
}
