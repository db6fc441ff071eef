using Quillan.Engine;

namespace Quillan;

/// <summary>The dungeon shop, opened from the run between fights: diamond goods for the road, and nothing sold back.</summary>
public sealed partial class FightWindow
{
    public const int ShopCaption = ShopWindow.TitleText;

    Node btnShop = null!;
    Label shopCaption = null!;

    void BindShopButton()
    {
        btnShop = Node.Child("Top/btnShop");
        shopCaption = btnShop.Get<Label>("Button/Text");
        UiClick.Set(btnShop, () => OpenBetweenFights(OpenShop));
    }

    // The shop stands beside the pick-up button; a fight or the developer's test fight has none.
    void ShowShopButton(bool shown) => btnShop.Active = shown && RealGame;

    static void OpenShop()
    {
        PlayerControl.Player?.SetMoveState(false);
        WindowManager.Instance.OpenWindow(WindowID.ShopWindow, eShopType.Dungeon);
    }
}
