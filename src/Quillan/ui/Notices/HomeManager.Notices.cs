using System.Collections.Generic;

namespace Quillan;

public sealed partial class HomeManager
{
    /// <summary>The notices of the last fetch, newest first.</summary>
    public List<NoticeData> listNotice { get; } = [];

    /// <summary>The indices of the notices read; the home record saves them under <see cref="NoticeStateKey"/>.</summary>
    public List<int> listReadNotice { get; } = [];

    public const string NoticeStateKey = "NoticeState";

    /// <summary>Marks every notice of that index read and keeps the index; an index of 0 or less is not kept.</summary>
    public void ReadNotice(int index)
    {
        if (index <= 0)
            return;
        if (!listReadNotice.Contains(index))
            listReadNotice.Add(index);
        foreach (var notice in listNotice)
        {
            if (notice.index == index)
                notice.isRead = true;
        }
        OnNoticeRead();
    }

    /// <summary>Writes the home record, which holds <see cref="listReadNotice"/>; the home record's own file implements it.</summary>
    partial void OnNoticeRead();
}
