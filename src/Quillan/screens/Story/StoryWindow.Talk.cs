using System;
using System.Collections;
using System.Text;
using Quillan.Engine;

namespace Quillan;

public sealed partial class StoryWindow
{
    public const string HeadFolder = "UI/Story/";
    public const string HitEffectFolder = "Art/Effect/";
    const int RightSide = 2;
    const int AnimShow = 0;
    const int AnimShowAndGoOn = 1;
    const int AnimHide = 2;
    const int AnimFadeIn = 3;
    const int AnimFadeOut = 4;
    const int AnimShake = 5;
    const int AnimHit = 6;
    const int AnimQuiet = 7;
    const float HeadFadeSeconds = 1f;
    const float HeadFadeWait = 0.9f;
    const float HitSeconds = 0.3f;
    const float PieceSeconds = 0.03f;
    const int OpeningTagLength = 15;
    const int ClosingTagLength = 8;

    // The typewriter in progress: a new talk line stops it, and an advance already under way is left to finish.
    Routine? typing;

    Tween? wordsFade;

    /// <summary>A talk line: the speaker's side and head, the head's animation, then the typed words.</summary>
    public IEnumerator StoryTalk(StoryConfig line)
    {
        btn_continum.Active = false;
        var rightSpeaks = line.HeadPosition == RightSide;
        var quiet = line.HeadAnimate == AnimQuiet;
        (rightSpeaks ? _right : _left).Active = true;
        var speaker = rightSpeaks ? _rightHead : _leftHead;
        var other = rightSpeaks ? _leftHead : _rightHead;
        // The right figure steps behind the left one while the left one speaks.
        SetZeroParent(rightchar, rightSpeaks != quiet ? Right_Char : Mask.Child("right"));
        if (FirstChild(other) is { } listener && !quiet)
            SetGrey(listener, true);
        if (FirstChild(speaker) is { } current)
            SetGrey(current, quiet);
        _ContentBg.Active = true;
        _charName.Node.Active = true;

        var head = string.IsNullOrEmpty(line.Head) ? null : HeadOf(speaker, line.Head);
        if (head?.Find<Group>() is { } group)
        {
            group.Alpha = 1;
            yield return AnimateHead(line, head, group, speaker, other);
        }
        yield return null;
        TalkWords(line);
    }

    static Node? HeadOf(Node root, string name)
    {
        if (FirstChild(root) is { } shown)
        {
            if (shown.Name == name)
                return shown;
            shown.Destroy();
        }
        return Place(HeadFolder, name, root);
    }

    IEnumerator AnimateHead(StoryConfig line, Node head, Group group, Node speaker, Node other)
    {
        switch (line.HeadAnimate)
        {
            case AnimShow:
                head.Active = true;
                break;
            case AnimShowAndGoOn:
                head.Active = true;
                SetName(line);
                AutoDoNext();
                break;
            case AnimHide:
                head.Active = false;
                AutoDoNext();
                break;
            case AnimFadeIn:
                head.Active = true;
                _talkContent.Text = "";
                SetName(line);
                group.Alpha = 0;
                group.TweenAlpha(1, HeadFadeSeconds).OnComplete(ShowContinue);
                yield return Wait.Seconds(HeadFadeWait);
                break;
            case AnimFadeOut:
                group.Alpha = 1;
                group.TweenAlpha(0, HeadFadeSeconds).OnComplete(AdvanceOf(doindex));
                yield return Wait.Seconds(HeadFadeWait);
                break;
            case AnimShake:
                head.Active = true;
                if ((speaker.Find<SelfShake>() ?? head.Find<SelfShake>()) is { } shake)
                {
                    shake.End = ShowContinue;
                    shake.BeginShake();
                }
                break;
            case AnimHit:
                head.Active = true;
                var goOn = AdvanceOf(doindex);
                head.TweenWorldPosition(other.WorldPosition, HitSeconds)
                    .OnComplete(() =>
                    {
                        Hit(line, other, goOn);
                        head.Position = System.Numerics.Vector2.Zero;
                    });
                yield return Wait.Seconds(HitSeconds);
                break;
            case AnimQuiet:
                SetGrey(head, true);
                head.Active = true;
                AutoDoNext();
                break;
        }
    }

    // The blow lands on the listener: an effect over it that moves the scene on when it has played, and a jolt.
    void Hit(StoryConfig line, Node other, Action goOn)
    {
        if (other.Parent is { } stage && Place(HitEffectFolder, line.HeadEffect, stage) is { } effect)
        {
            effect.Position = other.Position;
            effect.Scale = new System.Numerics.Vector2(other == _rightHead ? -1 : 1, 1);
            effect.GetOrAdd<UIArtEffect>().callback = goOn;
        }
        (other.Find<AttackShake>() ?? (FirstChild(other) is { } listener ? listener.Find<AttackShake>() : null))?.BeginShake();
    }

    void TalkWords(StoryConfig line)
    {
        SetName(line);
        if (line.Dialogue < 1)
        {
            _talkContent.Text = "";
            if (!doNext && !GoesOnByItself(line))
                ShowContinue();
            return;
        }
        if (typing is not null)
            StopRoutine(typing);
        typing = StartRoutine(TextAnimation(_talkContent, Localization.GetText(line.Dialogue), 0, 0, 0, true, null));
    }

    // A wordless line whose head goes on by itself offers no continue: a click on it would skip the line after it.
    static bool GoesOnByItself(StoryConfig line) =>
        line.HeadAnimate is AnimShowAndGoOn or AnimHide or AnimFadeOut or AnimQuiet
        || line.HeadAnimate == AnimHit && Assets.Load<Node>(HitEffectFolder + line.HeadEffect) is not null;

    void SetName(StoryConfig line) => _charName.Text = line.CharName > 0 ? Localization.GetText(line.CharName) : "";

    void ShowContinue() => btn_continum.Active = true;

    static void SetGrey(Node head, bool grey)
    {
        foreach (var image in head.FindAllInChildren<Image>(includeInactive: true))
        {
            if (grey)
                UITools.SetImageGrey(image);
            else
                UITools.RemoveImageGrey(image);
        }
    }

    /// <summary>
    /// The typewriter: fades the words in, or types them a piece every 0.03 s when the player is to read along (a click on
    /// the words shows the rest at once), holds them, fades or hides them, then finishes.
    /// </summary>
    public IEnumerator TextAnimation(
        Label text,
        string content,
        int layInTime,
        int layOutTime,
        int layTime,
        bool needInput,
        Action? finishcall
    )
    {
        text.Node.Active = true;
        text.Text = "";
        if (string.IsNullOrEmpty(content))
            yield return null;
        _layTime = layTime;
        // The waits are had now, so that the end of the words, which the player watches alone, makes nothing new.
        var hold = Wait.Seconds(_layTime);
        var fadeOut = Wait.Seconds(layOutTime);
        text.Color = text.Color.WithAlpha(0);
        ShowAll = false;
        var whole = content.Replace("$", "\n", StringComparison.Ordinal);
        if (layInTime <= 0)
        {
            text.Color = text.Color.WithAlpha(1);
            if (needInput)
                yield return TypePieces(text, content, whole);
            else
                text.Text = whole;
        }
        else
        {
            FadeWords(text, 1, layInTime);
            text.Text = whole;
            yield return Wait.Seconds(layInTime);
        }
        ShowAll = false;
        if (layOutTime >= 1)
        {
            yield return hold;
            FadeWords(text, 0, layOutTime);
            yield return fadeOut;
        }
        else if (!needInput)
        {
            yield return hold;
            text.Node.Active = false;
        }
        if (finishcall is not null)
            finishcall();
        else if (!doNext)
            ShowContinue();
    }

    // One fade is kept for the words and played again for each fade in or out of them.
    void FadeWords(Label text, float to, float seconds)
    {
        if (wordsFade is { } kept && kept.Target == text.Node)
            kept.Replay(to, seconds);
        else
            wordsFade = text.TweenAlpha(to, seconds);
    }

    IEnumerator TypePieces(Label text, string content, string whole)
    {
        var typed = new StringBuilder();
        for (var i = 0; i < content.Length; i++)
        {
            if (ShowAll)
            {
                text.Text = whole;
                yield break;
            }
            i = AppendPiece(typed, content, i);
            text.Text = typed.ToString();
            yield return Wait.Seconds(PieceSeconds);
        }
    }

    // One piece: a line break, a whole colour tag, or one character; answers the index of the piece's last character.
    static int AppendPiece(StringBuilder typed, string content, int i)
    {
        var c = content[i];
        var next = i + 1 < content.Length ? content[i + 1] : '\0';
        var tag =
            c == '<' && next == 'c' ? OpeningTagLength
            : c == '<' && next == '/' ? ClosingTagLength
            : 0;
        if (c == '$')
            typed.Append('\n');
        else if (tag > 0)
        {
            var length = Math.Min(tag, content.Length - i);
            typed.Append(content, i, length);
            return i + length - 1;
        }
        else
            typed.Append(c);
        return i;
    }
}
