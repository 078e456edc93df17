namespace Tovoland.Services.PagePopups;

/// <summary>The pages that <see cref="PagePopupController"/> can show.</summary>
public enum PagePopupType
{
    None = 0,
    ToS = 1,
    FAQ = 2,
    PrivacyPolicy = 3,
    Sorry = 4,
    SignIn = 6,
    DeleteAccount = 9,
    FailedToDelete = 10,
    DeletedSuccessfully = 11,
}
