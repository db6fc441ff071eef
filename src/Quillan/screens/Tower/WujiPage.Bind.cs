/*
 * Looks up the tower page's labels, buttons and nodes by path and ties the clickable ones to their
 * handlers, so later code uses stored fields. BindTop covers the floor, ranking, reset and sweep
 * controls, BindInfo the panel under "Bottom/Info". Each has to run before code that reads its
 * fields, and the paths must match the page's node names.
 */
using Quillan.Engine;

namespace Quillan;

partial class WujiPage
{
    /// <summary>
    /// Ends in a slash because names are appended directly: Info + "Button1" gives
    /// "Bottom/Info/Button1".
    /// </summary>
    const string Info = "Bottom/Info/";

    void BindTop()
    {
        _background = Node.Get<Label>("Top/Text1");
        _floorCaption = Node.Get<Label>("Top/Text3");
        _topFloor = Node.Get<Label>("Top/Text4");
        _challenge = Node.Get<Label>("Top/Challenge/Text");
        _rankCaption = Node.Get<Label>("Bottom/Ranking1/Text");
        _rank = Node.Get<Label>("Bottom/Ranking1/Value");
        _rules = Node.Get<Label>("Bottom/Rules/Text");
        _reset = Node.Get<Label>("Bottom/Reset/Back/Text");
        _sweep = Node.Get<Label>("Bottom/Sweep/Text");
        _sweepReward = Node.Get<Label>("Bottom/SweepReward/Text");
        resetButton = Node.Get<Button>("Bottom/Reset");
        sweepButton = Node.Child("Bottom/Sweep");
        sweepReward = Node.Child("Bottom/SweepReward");
        Click(Node.Child("Bottom/Ranking1"), OpenBoard);
        Click(Node.Child("Top/Challenge"), Challenge);
        // The field holds the Button component, while Click takes a node, hence .Node.
        Click(resetButton.Node, OnReset);
        Click(Node.Child("Bottom/Rules"), OpenRules);
        Click(sweepButton, OnSweep);
        // Wrapped in a lambda to pass the list; this button opens the free one.
        Click(sweepReward, () => ShowSweepFloorReward(SingleList));
    }

    void BindInfo()
    {
        _infoTitle = Node.Get<Label>(Info + "TitleText");
        _floorLabel = Node.Get<Label>(Info + "Text01");
        _floor = Node.Get<Label>(Info + "Text02");
        _powerLabel = Node.Get<Label>(Info + "Text03");
        _power = Node.Get<Label>(Info + "Text04");
        _highLabel = Node.Get<Label>(Info + "Text05");
        _high = Node.Get<Label>(Info + "Text06");
        _rewardTitle = Node.Get<Label>(Info + "TitleText2");
        _noPass = Node.Get<Label>(Info + "NoPassText");
        take = Node.Child(Info + "Button1");
        takeDouble = Node.Child(Info + "Button2");
        // Paths here start at the button's own node, so take and takeDouble must be found first.
        _take = take.Get<Label>("Text");
        _takeDouble = takeDouble.Get<Label>("Text");
        _doublePrice = takeDouble.Get<Label>("Button/Number");
        Click(take, () => GetFloorReward(false));
        Click(takeDouble, OnTakeDouble);
        Click(Node.Child(Info + "Detail"), ShowFloorReward);
    }
}
