using System;

namespace Quillan;

/// <summary>
/// The fight window's warning of a monster's skill: a speech bubble and a charge bar. Hiding it before the bar is full
/// cancels the skill, because the callback runs only when the bar fills while the bubble still shows.
/// </summary>
public interface IAIDialogue
{
    /// <summary>Shows the text of <paramref name="notice"/> (a text id in digits; empty for none) and fills the bar in <paramref name="seconds"/>.</summary>
    void ShowAIDialogue(string notice, float seconds, Action onFilled);

    void HideAIDialogue();
}
