/*
 * Yields named scenes whose actions open a dialog through WindowManager with fixed sample values;
 * no dialog opens until a scene's action runs. Callbacks are passed as null.
 */
using System.Collections.Generic;

namespace Quillan;

/// <summary>The count slider and the three settings panels as the screenshot gallery draws them.</summary>
public static class PanelGallery
{
    const int UseHowMany = 879;

    static WindowManager Windows => WindowManager.Instance;

    public static IEnumerable<UiGalleryScene> Scenes()
    {
        yield return new(
            "Dialog-Slider",
            () => Windows.SetText2button1Slider(Localization.GetUIText(UseHowMany), 20, 150, null, null, SetWindow.SliderGoldType)
        );
        // A highest count of 1 is below 2, so SliderRequest fixes the slider at full with both
        // step buttons off; the use type hides the cost, so the price of 0 is not shown.
        yield return new(
            "Dialog-SliderUse",
            () => Windows.SetText2button1Slider(Localization.GetUIText(UseHowMany), 1, 0, null, null, SetWindow.SliderUseType)
        );
        yield return new("Dialog-SellAndSet", () => Windows.SetSellQuickBagpack(new BagQuickSellData(), 1250, 20, null, null));
        yield return new("Dialog-FightGet", () => Windows.SetFightGetSort(new FightCollectData { GetWhiteMaterial = false }));
        yield return new("Dialog-ResolvePut", () => Windows.SetResolvePut(new ResolveSetData { ResolveOrangeEquip = false }, null, null));
    }
}
