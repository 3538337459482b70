namespace Veltrago.Game;

/// <summary>Serves the privacy buttons, and shows the tracking one only on a platform that needs it.</summary>
public sealed class AppSettings : Component
{
    public SceneObject dataSettingsButton = null!;

    public void DateSettingsClickHandler() => Sdk.Publisher.RequestTrackingAuthorisation();

    public void OpenPrivacySettings() => Sdk.Publisher.OpenPrivacyScreen();

    protected override void OnFrame() => dataSettingsButton.Active = Sdk.Publisher.IsTrackingAuthorisationRequired;
}

public sealed class PrivacyPolicy : Component
{
    public void ClickPrivacy() => Sdk.Publisher.OpenPrivacyScreen();
}

public sealed class PrivacyComplianceButton : Component
{
    public void OpenPrivacyPolicyLink() => Sdk.Browser.Open(Sdk.Settings.PrivacyPolicyUrl);
}
