using Functional.Reactive;
using Quarn.core.async;
using Quarn.core.reactive;
using Validation;

/// <summary>The key of a text, for code that chooses at run time which label shows it.</summary>
public sealed class LocalizedString : ICustomValidation
{
    string _localizedString = "";
    IDisposable waitingTranslation = EmptyDisposable.instance;

    public LocalizedString() { }

    public LocalizedString(string key) => _localizedString = key;

    /// <summary>The key itself, which is not for showing.</summary>
    public string unsafe_notTraslaatedString => _localizedString;

    /// <summary>Without a language service it shows the key and tries once more, in the next frame.</summary>
    public void Apply(Label label, string suffix = "")
    {
        waitingTranslation.Dispose();
        if (TryShow(label, suffix))
            return;
        if (waitingTranslation == EmptyDisposable.instance)
            label.AsDisposableTracker().Track(() => waitingTranslation.Dispose());
        waitingTranslation = ASync.NextFrame(() =>
        {
            if (!TryShow(label, suffix))
                Log.Error($"Translation for key `{_localizedString}` couldn't be set");
        });
    }

    public IEnumerable<ICustomError> Validate()
    {
        if (Translation().GetOrElse(LanguageManager.MissingMark)
            .StartsWith(LanguageManager.MissingMark, StringComparison.Ordinal))
            yield return new CustomError($"Translation for key `{_localizedString}` not found");
    }

    Option<string> Translation() => LocalizedText.TranslateStatic(_localizedString, out _);

    bool TryShow(Label label, string suffix)
    {
        var text = Translation();
        label.Text = text.GetOrElse(_localizedString) + suffix;
        return text.isSome;
    }
}
