/*
 * Captions come from a fixed table pairing a node path under the window with an interface text id.
 * BindLabels resolves the paths to labels once, and ChangeLanguage then writes the texts through
 * that resolved list. Binding must come first, and BindHeader too, since ChangeLanguage also
 * touches the header's labels.
 */
using System.Collections.Generic;
using Quillan.Engine;

namespace Quillan;

/// <summary>The window's fixed captions: each label shows one interface text, set again at every change of language.</summary>
public sealed partial class SettingsWindow
{
    public const int LinkText = 932;
    const int LinkChannel = 1;
    const string LinkPath = "01Window/1/Link";

    /// <summary>
    /// Both captions of 01/Exit01 are listed, 440 and 624, because ShowBackLabel only switches
    /// which one is visible. The Language/1/01 entry is just a default: ShowLanguagePanel writes
    /// that line again at each opening, with another text inside a dungeon.
    /// </summary>
    static readonly (string Path, int Text)[] labelTable =
    [
        ("Top/Tab/1/Button/Text1", 373),
        ("Top/Tab/2/Button/Text1", 374),
        ("Top/Tab/3/Button/Text1", 375),
        ("Top/Tab/4/Button/Text1", 892),
        ("Bottom/TitleDown/BagPage/Button/Text1", 377),
        ("Bottom/TitleDown/SkillPage/Button/Text1", 378),
        ("Bottom/TitleDown/SetPage/Button/Text1", 379),
        ("Bottom/TitleDown/Title/Title_Exit/Text", 376),
        ("01/Top/Music/Text", 380),
        ("01/Top/Sound/Text", 381),
        ("01/Top/VirtualKey/Text", 382),
        ("01/Top/VirtualKey/VirtualKey1/Text", 383),
        ("01/Top/VirtualKey/VirtualKey2/Text", 384),
        ("01/Top/Choose/Text", 385),
        ("01/Top/Choose/Button/Text1", 387),
        ("01/Top/Productiongroup/Text", 386),
        ("01/Top/Productiongroup/Button/Text1", 396),
        ("01/Top/Automatic/Text", 869),
        ("01/Top/Automatic/Button/Text1", 111),
        ("01/Top/Language/Text", 886),
        ("01/Top/Language/Button/Text1", 891),
        ("01/Exit01/Text1", 440),
        ("01/Exit01/Text3", 624),
        ("01/Exit02/Text1", 436),
        ("01/Exit03/Text1", 423),
        ("01/Exit04/Text1", 404),
        ("01/Nice/Text1", 518),
        ("01/Nice/1/Text", 519),
        ("01/Nice/2/Text", 520),
        ("01Window/Text", 397),
        ("01Window/1/Company", 398),
        ("01Window/1/CompanyName", 399),
        ("01Window/1/Group", 400),
        ("01Window/1/GroupName", 401),
        ("01Window/1/Thanks", 403),
        ("Language/Text", 886),
        ("Language/1/01", ChooseLanguageText),
        ("Language/1/001/1", 888),
        ("Language/1/002/1", 889),
        ("Language/1/003/1", 890),
        ("Language/RedButton/Button/Text1", 34),
        ("Language/GreenButton/Button/Text1", 33),
    ];

    /// <summary>
    /// Filled by appending and not cleared, so a second BindLabels would enter each label twice.
    /// </summary>
    readonly List<(Label Label, int Text)> labels = [];
    Label link = null!;

    void BindLabels()
    {
        foreach (var (path, text) in labelTable)
            labels.Add((Node.Get<Label>(path), text));
        link = Node.Get<Label>(LinkPath);
    }

    public override void ChangeLanguage()
    {
        base.ChangeLanguage();
        // These four show player data and have no text id, so only their font changes here;
        // UpdatePlayerInfo and SetMoney write their contents.
        foreach (var label in new[] { _name, _level, _gold, _diamonds })
            Localization.SetFont(label);
        foreach (var (label, text) in labels)
            Localization.SetUIText(label, text);
        // Kept out of the table because its text depends on the channel: id 1 shows text 932, any
        // other id leaves the label empty.
        link.Text = ZERAZ.ChannalId() == LinkChannel ? Localization.GetUIText(link, LinkText) : "";
    }
}
