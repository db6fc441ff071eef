using System.Text;
using Quillan.Engine;

namespace Quillan.Tools.Playthrough;

/// <summary>What the screen shows, in words: the message of a bot that is stuck, so a reader sees what it saw.</summary>
public static class ScreenDump
{
    public static string Describe()
    {
        var text = new StringBuilder();
        text.Append("buttons: ");
        foreach (var button in Sight.Buttons())
        {
            var caption = Sight.Caption(button);
            var picture = Sight.Pictures(button).FirstOrDefault() ?? "";
            text.Append('[').Append(caption.Length > 0 ? caption : picture).Append("] ");
        }
        text.AppendLine();
        text.Append("texts: ").AppendJoin(" | ", Sight.Texts().Select(t => t.ReplaceLineEndings(" ")).Where(t => t.Length > 0).Take(40));
        return text.ToString();
    }
}
