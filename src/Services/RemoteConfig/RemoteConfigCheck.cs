/*
 * Compares the outside service with the packaged defaults when a developer presses the console
 * button. Run loads the defaults and, if a fetch has completed, passes each key to FaultOf, which
 * gives null or a fault text. FaultOf relies on Describe to throw when a value is absent from the
 * remote or does not convert. Summarise then shows one result for all the keys.
 */
using Tovoland.Services.Bindings;
using Tovoland.Services.DevConsole;

/// <summary>
/// The developer console's check that the remote has a value of the right type for every packaged key.
/// </summary>
static class RemoteConfigCheck
{
    public static void Run()
    {
        var defaults = RemoteConfig.LocalConfigValues.LoadDefaultConfig();
        List<string> errors = [];
        // Before the fetch no key is examined; the single error added here still goes through
        // Summarise.
        if (RemoteConfig.instance.remoteFetched.CurrentValue().isNone)
        {
            errors.Add("Remote config not yet fetched. Check internet connection.");
            DevConsole.Instance.ShowMessage("Try again!",
                "Remote config is not fetched yet, please check internet and try again!",
                PopupMessage.MessageStyle.Error);
        }
        else
        {
            // OfType drops the nulls of keys that passed, leaving the fault texts.
            errors.AddRange(defaults.values.Select(entry => FaultOf(entry.Key, entry.Value)).OfType<string>());
        }

        Summarise(errors);
    }

    static string? FaultOf(string key, object defaultValue)
    {
        try
        {
            // Building this log line is the test itself: Describe converts the value and throws if
            // it cannot.
            Log.Debug(Describe(key, defaultValue, Outside.RemoteSettings.GetValue(key)));
            return null;
        }
        catch (FormatException exception)
        {
            // The message quotes the remote value.
            return $"Exception while getting key {key}: {Quoted.Text(Secrets.Mask(exception.Message))}.";
        }
        catch (Exception exception)
        {
            return $"Exception while getting key {key}: {Secrets.Mask(exception.Message)}.";
        }
    }

    /// <summary>
    /// The type of the packaged default picks the conversion: a default of 5 is a long, so the
    /// remote value must pass ToLong. The source is tested first, so a value that the service takes
    /// from its own defaults is a fault even if it would convert.
    /// </summary>
    static string Describe(string key, object defaultValue, RemoteValue value) => defaultValue switch
    {
        _ when value.Source != ValueSource.Remote => throw new KeyNotFoundException(
            $"Config for {key} was not found in the remote, source={value.Source}, "
            + $"config={RemoteConfig.RemoteConfigData.LoadRemoteConfigLocalJson()}"),
        long => Invariant($"Remote [{key}]: long({value.ToLong()})."),
        bool => $"Remote [{key}]: bool({value.ToBool()}).",
        string => $"Remote [{key}]: string({Quoted.Text(Secrets.Mask(value.Text))}).",
        _ => throw new NotSupportedException($"Unsupported value, while parsing remote config: {defaultValue}"),
    };

    static void Summarise(List<string> errors)
    {
        if (errors.Count == 0)
        {
            DevConsole.Instance.ShowMessage(
                "Correct", "Remote config parsed successfully.", PopupMessage.MessageStyle.Success);
            return;
        }

        // All faults are joined into one text, so a single run reports every failing key.
        var text = $"Errors while parsing remote config.: {string.Join(", ", errors)}";
        Log.Error(text);
        DevConsole.Instance.ShowMessage("Contact developer!", text, PopupMessage.MessageStyle.Error);
    }
}
