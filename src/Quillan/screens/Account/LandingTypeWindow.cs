using System.Numerics;
using Quillan.Engine;

namespace Quillan;

/// <summary>On the Tencent store channel: the choice between a QQ and a WeChat login, which is stored before the title opens.</summary>
public sealed class LandingTypeWindow : Window
{
    Node loginBg = null!;
    Node btn_qq = null!;
    Node btn_weixin = null!;

    public override void OnInit()
    {
        base.OnInit();
        loginBg = Node.Child("Login_Bg");
        btn_qq = Node.Child("Bottom/type_btns/btn_qq");
        btn_weixin = Node.Child("Bottom/type_btns/btn_weixin");
        var windows = WindowManager.Instance;
        loginBg.Size = windows.ScreenBgSize;
        Node.Child("Bottom").AnchoredPosition = windows.BottomBarOffset;
    }

    public override void Open(params object[] args)
    {
        base.Open();
        UiClick.Set(btn_qq, () => Choose(ZERAZ.QQChoice));
        UiClick.Set(btn_weixin, () => Choose(ZERAZ.WeiXinChoice));
    }

    static void Choose(string choice)
    {
        SoundManager.Instance.PlaySE(eSEType.Button);
        GlobalData.SetWeiXinOrQQLogin(choice);
        WindowManager.Instance.OpenWindow(WindowID.LoginWindow);
    }
}
