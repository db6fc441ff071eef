/*
 * Turns drags on the skill bar into changes of the carried skills kept by SkillManager. Each
 * handler checks that the window is active, calls the manager and ends with UpdateSkill(null), so
 * the refresh comes after the change. Swap and removal take loose object arrays and read two
 * integers from them through TryInts before changing anything.
 */
using System;
using System.Globalization;

namespace Quillan;

public sealed partial class SkillWindow
{
    /// <summary>Puts a skill dragged from the list on place <paramref name="pos"/> of the tab's bar.</summary>
    public void SkillToEquip(int id, int pos)
    {
        if (!Active)
            return;
        Debuger.Log("id " + id.ToString(CultureInfo.InvariantCulture) + " pos " + pos.ToString(CultureInfo.InvariantCulture));
        // On a tab that is neither passive nor active nothing is equipped, yet the sound and the
        // refresh still run.
        if (eskillwintype == eSkillWinType.Passive)
            SkillManager.Instance.AddPassiveEquiSkill(id, pos, true);
        else if (eskillwintype == eSkillWinType.Active)
            SkillManager.Instance.AddActiveEquiSkill(id, pos, true);
        SoundManager.Instance.PlaySE(eSEType.WearEquip);
        UpdateSkill(null);
    }

    /// <summary>Two places of the bar trade skills (a 0 sends the other's skill to the end).</summary>
    public bool EquipSkillSwap(object[]? args)
    {
        if (!Active || args is not { Length: >= 2 } || !TryInts(args, out var pos1, out var pos2))
            return false;
        Debuger.Log("id1 " + pos1.ToString(CultureInfo.InvariantCulture) + " id2 " + pos2.ToString(CultureInfo.InvariantCulture));
        if (eskillwintype == eSkillWinType.Passive)
            SkillManager.Instance.SwapPassiveEquipSkill(pos1, pos2);
        else if (eskillwintype == eSkillWinType.Active)
            SkillManager.Instance.SwapActiveEquipSkill(pos1, pos2);
        if (IsBarTab(eskillwintype))
            SoundManager.Instance.PlaySE(eSEType.WearEquip);
        UpdateSkill(null);
        // The result is false on every path, so it does not tell a caller whether the swap took
        // place.
        return false;
    }

    /// <summary>A carried skill dropped off the bar leaves its place.</summary>
    public bool RemoveEquipSkill(object[]? args)
    {
        if (!Active || args is not { Length: >= 2 } || !TryInts(args, out var id, out var pos))
            return false;
        Debuger.Log("id " + id.ToString(CultureInfo.InvariantCulture) + " pos " + pos.ToString(CultureInfo.InvariantCulture));
        // Unlike equipping and swapping, removal does not branch on the tab; the manager gets only
        // the id and the place.
        SkillManager.Instance.RemoveEquipSkill(id, pos);
        SoundManager.Instance.PlaySE(eSEType.RemoveEquip);
        UpdateSkill(null);
        return false;
    }

    static bool TryInts(object[] args, out int a, out int b)
    {
        a = b = 0;
        try
        {
            // A null element converts to 0 and the text "3" to 3, while "x" throws and makes the
            // whole read fail.
            a = Convert.ToInt32(args[0], CultureInfo.InvariantCulture);
            b = Convert.ToInt32(args[1], CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }
}
