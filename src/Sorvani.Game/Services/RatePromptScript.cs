namespace Sorvani.Services;

/// <summary>What a store's rate-the-app prompt would say. The game is in no store, so asking for it shows nothing.</summary>
public record RatePrompt(string AppStoreId, string AndroidStoreId, string Title, string Message, string Rate, string Postpone, string Reject)
{
    public void Ask() => Log.Info("Rate prompt asked for: " + Title);
}

/// <summary>Words the rate prompt in the current language.</summary>
public class RatePromptScript : Component
{
    public string liteAppStoreAppId = "", litePlayMarketAppBundleId = "";

    public static RatePrompt? Prompt { get; private set; }

    protected override void OnCreate() => Prompt = new RatePrompt(
        liteAppStoreAppId,
        litePlayMarketAppBundleId,
        Strings.Format("rate_popup_title", Master.ProductName),
        Strings.Format("rate_popup_message", Master.ProductName),
        Strings.Get("rate_popup_rate_button"),
        Strings.Get("rate_popup_postpone_button"),
        Strings.Get("rate_popup_reject_button"));
}
