using System;
using System.Collections.Generic;
using System.Linq;

namespace Quillan;

public sealed partial class WindowManager
{
    const string NotAScreen = "无此界面的背景音乐: ";

    // The screens by name, made once: parsing the name each time goes through a cache of the runtime's that it may make
    // again, which allocates in the middle of a screen (the story's last frame asks for the music behind it).
    static readonly Dictionary<string, TaskOpenWindow> screensByName = Enum.GetNames<TaskOpenWindow>()
        .ToDictionary(name => name, Enum.Parse<TaskOpenWindow>);

    /// <summary>
    /// The music clip of a screen, by its name: the first music row of the sound table whose number is the screen's
    /// <see cref="TaskOpenWindow"/> value; "" when there is none.
    /// </summary>
    public string GetWindowBGMName(string windowid)
    {
        if (!screensByName.TryGetValue(windowid, out var screen) && !Enum.TryParse(windowid, out screen))
        {
            Debuger.LogWarning(NotAScreen + windowid);
            return "";
        }
        foreach (var row in ConfigPool.Instance.GetPool<SoundConfig>().Values)
        {
            if (row.SoundType == SoundConfig.WindowMusic && row.Num == (int)screen)
                return row.SoundResource;
        }
        return "";
    }

    /// <summary>Plays the music of a screen, by its name, on the music player.</summary>
    public void PlayWindowMusic(string windowid) =>
        SoundManager.Instance.GetBgmPlayer().Play(ResourcesManager.Instance.GetBGM(GetWindowBGMName(windowid)));
}
