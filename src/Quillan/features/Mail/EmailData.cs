using System.Collections.Generic;
using System.Globalization;

namespace Quillan;

/// <summary>
/// One mail of the account's mailbox at the server, with the one reward it carries. It is not stored on the device: the mail
/// window keeps the fetched list until its next opening.
/// </summary>
public sealed class EmailData
{
    public const int KindEquipment = 1;
    public const int KindItem = 2;
    public const int KindPurchase = 3;
    public const int KindActivityPurchase = 4;

    const char RecordSeparator = '|';
    const char FieldSeparator = '_';
    const int FewestFields = 5;
    const int TitleField = 5;
    const int BonusField = 6;
    const string DamagedMail = "A mail the server sent is damaged and left out; its place in the list: ";

    _Int _configId;
    _Int _count;

    /// <summary>The mail's id at the server, sent back to claim it.</summary>
    public int ID { get; set; }

    /// <summary>1 equipment, 2 item, 3 purchase, 4 activity purchase.</summary>
    public int baseType { get; set; }

    /// <summary>Equipment row, item row, charge row or recharge activity, by kind.</summary>
    public int ConfigId
    {
        get => _configId.Value;
        set => _configId.Value = value;
    }

    /// <summary>Units of an item; the 1-based entry of an activity purchase.</summary>
    public int Count
    {
        get => _count.Value;
        set => _count.Value = value;
    }

    /// <summary>When it was sent, "yyyyMMddHHmmss"; also the key a purchase is recorded under.</summary>
    public string sendtime { get; set; } = "";

    /// <summary>The title line, already decoded from its "\u" escapes; empty when absent.</summary>
    public string content { get; set; } = "";

    /// <summary>A purchase's extra first-purchase multiplier; 0 when absent.</summary>
    public int IsUpdateReward { get; set; }

    /// <summary>
    /// The mails of a reply's "PlayerMail" text, in reply order: records split on '|', fields on '_'. A record with fewer than
    /// five fields, a number field that is not a whole number or a title that is not "\u" escapes is logged and left out, so
    /// the mails around it still arrive.
    /// </summary>
    public static List<EmailData> ParseList(string? text)
    {
        var mails = new List<EmailData>();
        if (string.IsNullOrEmpty(text))
            return mails;
        var records = text.Split(RecordSeparator);
        for (var place = 0; place < records.Length; place++)
        {
            if (Parse(records[place]) is { } mail)
                mails.Add(mail);
            else
                Debuger.LogWarning(DamagedMail + place.ToString(CultureInfo.InvariantCulture));
        }
        return mails;
    }

    static EmailData? Parse(string record)
    {
        var fields = record.Split(FieldSeparator);
        if (fields.Length < FewestFields)
            return null;
        if (!Whole(fields[0], out var id) || !Whole(fields[1], out var kind) || !Whole(fields[2], out var config))
            return null;
        if (!Whole(fields[3], out var count) || fields[4].Length == 0)
            return null;
        var title = fields.Length > TitleField ? fields[TitleField] : "";
        if (!NoticeText.IsEscaped(title))
            return null;
        var bonus = 0;
        if (fields.Length > BonusField && !Whole(fields[BonusField], out bonus))
            return null;
        return new EmailData
        {
            ID = id,
            baseType = kind,
            ConfigId = config,
            Count = count,
            sendtime = fields[4],
            content = GlobalData.TransUnicodeToChinese(title),
            IsUpdateReward = bonus,
        };
    }

    static bool Whole(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
