using System.Collections;
using Quillan.Engine;

namespace Quillan;

public sealed partial class StoryWindow
{
    public const string PictureFolder = "UI/Story/";
    public const string EffectFolder = "Art/Story/";
    public const string NoScreenPicture = "0";
    public const int FoundTextId = 10801;
    const float ScreenPictureSettle = 0.1f;
    const float ItemNoteSettle = 0.2f;
    const string FoundColour = "<color=#ff0000>";
    const string ColourEnd = "</color>";

    /// <summary>A background line: the picture behind the scene, with its fade in, hold and fade out, then the next line.</summary>
    public IEnumerator StoryBackGround()
    {
        var line = CurrentLine!;
        btn_continum.Active = false;
        _main_Bg.Active = true;
        Image? picture = null;
        var reused = false;
        if (FirstChild(_main_Bg) is { } shown)
        {
            if (shown.Name == line.BackGPic)
            {
                reused = true;
                picture = shown.Find<Image>();
            }
            else
                shown.Destroy();
        }
        if (!reused && Place(PictureFolder, line.BackGPic, _main_Bg) is { } made)
        {
            picture = made.Find<Image>();
            if ((picture ?? made.FindInChildren<Image>(includeInactive: true)) is { } sized)
                sized.Node.Size = WindowManager.Instance.XBgSize;
        }
        if (picture is not null && line.PicLayIn > 0)
        {
            picture.Color = picture.Color.WithAlpha(0);
            picture.TweenAlpha(1, line.PicLayIn);
            yield return Wait.Seconds(line.PicLayIn);
        }
        if (line.PicTime > 0)
            yield return Wait.Seconds(line.PicTime);
        if (picture is not null && line.PicLayOut > 0)
        {
            picture.Color = picture.Color.WithAlpha(1);
            picture.TweenAlpha(0, line.PicLayOut);
            yield return Wait.Seconds(line.PicLayOut);
        }
        AutoDoNext();
    }

    /// <summary>A full-screen picture line: shown whole, faded in, held and faded out as one; "0" takes the picture away.</summary>
    public IEnumerator StoryScreen()
    {
        var line = CurrentLine!;
        btn_continum.Active = false;
        _screenPic.Active = true;
        Node? picture = null;
        if (FirstChild(_screenPic) is { } shown)
        {
            if (shown.Name != line.ScreenPic || line.ScreenPic == NoScreenPicture)
                shown.Destroy();
            else
                picture = shown;
        }
        if (picture is null && line.ScreenPic != NoScreenPicture)
            picture = Place(PictureFolder, line.ScreenPic, _screenPic);
        // A picture drawn without a transparency group still fades as one.
        var group = picture?.GetOrAdd<Group>();
        if (group is not null)
            yield return FadeScreenPicture(line, group);
        yield return Wait.Seconds(ScreenPictureSettle);
        AutoDoNext();
    }

    static IEnumerator FadeScreenPicture(StoryConfig line, Group group)
    {
        group.Alpha = 1;
        if (line.ScreenPiccLayIn > 0)
        {
            group.Alpha = 0;
            group.TweenAlpha(1, line.ScreenPiccLayIn);
            yield return Wait.Seconds(line.ScreenPiccLayIn);
        }
        if (line.ScreenPicTime > 0)
        {
            group.Alpha = 1;
            yield return Wait.Seconds(line.ScreenPicTime);
        }
        if (line.ScreenPicOut >= 1)
        {
            group.Alpha = 1;
            group.TweenAlpha(0, line.ScreenPicOut);
            yield return Wait.Seconds(line.ScreenPicOut);
        }
    }

    /// <summary>An effect line: the effect plays over the scene once, and the scene goes on when it has played.</summary>
    public void StoryEffect()
    {
        var line = CurrentLine!;
        btn_continum.Active = false;
        _screenEffect.Active = true;
        if (FirstChild(_screenEffect) is { } shown)
        {
            if (shown.Name != line.ScreenEffect)
                shown.Destroy();
            else
            {
                // The same effect still plays: the scene does not wait for it twice.
                AutoDoNext();
                return;
            }
        }
        if (Place(EffectFolder, line.ScreenEffect, _screenEffect) is not { } effect)
        {
            AutoDoNext();
            return;
        }
        effect.GetOrAdd<UIArtEffect>().callback = AdvanceOf(doindex);
    }

    /// <summary>A full-screen text line: the words fade in, stay and fade, and the scene goes on by itself.</summary>
    public void StoryTextAnima()
    {
        var line = CurrentLine!;
        _screenText.Node.Active = true;
        _screenText.Text = "";
        _charName.Text = "";
        _ContentBg.Active = false;
        if (line.ScreenTxt < 1)
        {
            AutoDoNext();
            return;
        }
        StartRoutine(
            TextAnimation(_screenText, Localization.GetText(line.ScreenTxt), line.TxtLayIn, line.TxtLayOut, line.TxtTime, false, AutoDoNext)
        );
    }

    /// <summary>An item note: "found" and the item's name in red, until the player clicks to continue.</summary>
    public IEnumerator StoryGetItem()
    {
        var line = CurrentLine!;
        _screenText.Node.Active = true;
        _screenText.Text = "";
        if (ConfigPool.Instance.GetConfig<ItemConfig>(line.GetItem) is { } row)
        {
            _screenText.Color = _screenText.Color.WithAlpha(1);
            _screenText.Text = Localization.GetUIText(FoundTextId) + " " + FoundColour + Localization.GetText(row.nameID) + ColourEnd;
        }
        yield return Wait.Seconds(ItemNoteSettle);
        doNext = false;
        ShowContinue();
    }
}
