/*
 * Adds two buttons to the developer console, each ending in a success or failure popup. One reads
 * the device's advertising id through the Android bridge and compares it with the blocked value;
 * the other parses the fetched remote configuration. Neither changes the running ads manager.
 */
using Tovoland.Services.Ads.Data;
using Tovoland.Services.Bindings;
using static Tovoland.Services.DevConsole.PopupMessage;

namespace Tovoland.Services.Ads;

using DevConsole = DevConsole.DevConsole;

// The two checks that testers find in the developer console.
public sealed partial class AdsManager
{
    const string BlockedAdvertisingId = "00000000-0000-0000-0000-000000000000";

    public static async Task AddValidationButtons()
    {
        // The part before this wait runs inside Initialize, which then goes on; the console is
        // first touched in the later phase.
        await Frame.Yield(Phase.TimeUpdate);
        DevConsole.Instance.CreateButton("AD_ID implementation", DevConsole.QUALITY_CONTROL, CheckAdvertisingId);
        DevConsole.Instance.CreateButton(
            "Validate ads RemoteConfig", DevConsole.QUALITY_CONTROL, () => CheckRemoteConfig().Forget());
    }

    static void CheckAdvertisingId()
    {
        // An exception from the bridge ends as a popup and a log entry instead of leaving the
        // button's callback.
        try
        {
            var (id, isTrackingLimited) = ReadAdvertisingId();
            // Tested first because Android may blank the id itself while tracking is limited, so a
            // match would prove nothing about the app.
            if (isTrackingLimited)
                ShowFailure("Disable limit tracking in Android settings!");
            else if (id != BlockedAdvertisingId)
                ShowFailure("AD ID is not blocked, contact developers to fix it!");
            else
                ShowSuccess("AD ID is blocked correctly.");
        }
        catch (Exception exception)
        {
            ShowFailure($"Exception: {exception}");
            Utils.Logging.Log.Exception(exception);
        }
    }

    static (string Id, bool IsTrackingLimited) ReadAdvertisingId()
    {
        using var player = Outside.Android.OpenClass(IAndroidBridge.PlayerClass);
        using var activity = player.Get<IAndroidObject>("currentActivity");
        using var client = Outside.Android.OpenClass("com.google.android.gms.ads.identifier.AdvertisingIdClient");
        using var info = client.Call<IAndroidObject>("getAdvertisingIdInfo", activity);
        // Both values are read before the return disposes the Java objects, the last opened first.
        return (info.Call<string>("getId"), info.Call<bool>("isLimitAdTrackingEnabled"));
    }

    static async Task CheckRemoteConfig()
    {
        if (!IsRemoteFetched)
        {
            ShowFailure("Remote config not yet fetched. Check internet connection.");
            return;
        }

        var text = await RemoteConfig.instance.string_.GetRemote(ADS_PRIORITY);
        // Only parsing is tested, and the result is thrown away. The text is masked on failure
        // because the ads configuration can hold network credentials.
        if (Config.Parse(text).isSome)
            ShowSuccess("Remote ads config could be parsed.");
        else
            ShowFailure($"Remote config could not be parsed. Fix remote configuration! Config: {Secrets.Mask(text)}");
    }

    static void ShowSuccess(string text) => DevConsole.Instance.ShowMessage("Success!", text, MessageStyle.Success);

    static void ShowFailure(string text) => DevConsole.Instance.ShowMessage("Fail", text, MessageStyle.Error);
}
