using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillan.Engine;

namespace Quillan;

/// <summary>
/// Receives the native layer's answers as messages to the boot object and turns the callback JSON into one of seven
/// operations: login success or failure, change of account, and the four outcomes of a payment.
/// </summary>
public abstract class ZERAZListener : Component
{
    public const string FuncIdKey = "funcId";
    public const string RetKey = "ret";
    public const string DataKey = "data";
    public const string ErrorKey = "error";
    const string CallbackLog = "OnSuperSDKCallback===>";
    const string BadCallback = "platform: a callback that cannot be read";

    /// <summary>Every login and payment result of a channel SDK; the details can hold tokens and are never logged.</summary>
    public void OnSuperSDKCallback(string json)
    {
        if (ReadObject(json) is not { } callback)
        {
            Debuger.LogWarning(BadCallback);
            CloseLoginOverlay();
            return;
        }
        var funcId = WholeNumber(callback[FuncIdKey]);
        var ret = WholeNumber(callback[RetKey]);
        Debuger.Log(CallbackLog + funcId + " " + ret);
        if (funcId is null || ret is null || callback[DataKey] is not JsonValue data || !data.TryGetValue(out string? details))
        {
            Debuger.LogWarning(BadCallback);
            CloseLoginOverlay();
            return;
        }
        switch (funcId)
        {
            case ZERAZ.FUNC_ID_SDK_LOGIN or ZERAZ.FUNC_ID_SDK_CHANGEACC:
                if (ret == ZERAZ.FUNC_RET_SUCCESS)
                    OnSDKLoginSuccess(details);
                else
                    OnSDKLoginFailed(details);
                break;
            case ZERAZ.FUNC_ID_SDK_PAY:
                Pay(ret.Value, details, Text(callback, ErrorKey));
                break;
        }
    }

    void Pay(int ret, string details, string error)
    {
        var pay = new SDKPay();
        if (details.Length > 0 && ReadObject(details) is { } order)
        {
            pay.cpOrderId = Text(order, nameof(SDKPay.cpOrderId));
            pay.orderId = Text(order, nameof(SDKPay.orderId));
            pay.extraParam = Text(order, nameof(SDKPay.extraParam));
        }
        switch (ret)
        {
            case ZERAZ.FUNC_RET_SUCCESS:
                OnSDKPaySuccess(pay);
                break;
            case ZERAZ.FUNC_RET_UNREALIZED:
                OnSDKPayUnrealized(pay);
                break;
            case ZERAZ.FUNC_RET_CANCEL:
                OnSDKPayCancel(pay);
                break;
            default:
                OnSDKPayFailed(pay, error);
                break;
        }
    }

    public abstract void OnSDKLoginSuccess(string info);

    public abstract void OnSDKLoginFailed(string error);

    public abstract void OnSDKChangeAccount(string info);

    public abstract void OnSDKPaySuccess(SDKPay? pay);

    public abstract void OnSDKPayFailed(SDKPay? pay, string error);

    public abstract void OnSDKPayCancel(SDKPay? pay);

    public abstract void OnSDKPayUnrealized(SDKPay? pay);

    /// <summary>A login answer that cannot be used still ends the wait for it.</summary>
    protected static void CloseLoginOverlay() => WindowManager.Instance.CloseWindow(WindowID.NetConnetWindow);

    /// <summary>The text as a JSON object; null when it is not one.</summary>
    protected static JsonObject? ReadObject(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A key's text; a number is written out; a missing key or another kind of value is an empty text.</summary>
    protected static string Text(JsonObject json, string key) =>
        json[key] switch
        {
            JsonValue value when value.TryGetValue(out string? text) => text,
            JsonValue value when value.GetValueKind() == JsonValueKind.Number => value.ToJsonString(),
            _ => "",
        };

    /// <summary>A whole number given as a number or as a text that holds one; null otherwise.</summary>
    static int? WholeNumber(JsonNode? node)
    {
        if (node is not JsonValue value)
            return null;
        if (value.TryGetValue(out int number))
            return number;
        if (
            value.TryGetValue(out string? text)
            && int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number)
        )
            return number;
        return null;
    }
}
