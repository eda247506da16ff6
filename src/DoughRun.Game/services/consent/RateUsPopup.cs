using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>
/// Asks once, after the tutorial, whether the player likes the game: a yes leads to the store page, a no to a mail
/// to support. Either answer pays <see cref="rateUsPremium"/>; closing it any other way pays nothing.
/// </summary>
public sealed class RateUsPopup : Component
{
    public const int rateUsPremium = 20;
    public const string AnswerKey = "RateUs_Yes";
    public const float ProtectionSeconds = 1;

    public required SceneObject question1 { get; init; }
    public required SceneObject question2 { get; init; }
    public required SceneObject fadebkg { get; init; }
    public required SceneObject clickProtection { get; init; }
    public required LocalisedBaseText q1Text { get; init; }
    public required LocalisedBaseText q2Text { get; init; }

    /// <summary>The store page and the support address; empty takes the game's settings.</summary>
    public string storeUrl = "";
    public string supportMail = "";

    private bool ratePressed;

    protected override void OnCreated()
    {
        if (storeUrl.Length == 0) storeUrl = GameSettings.Link("storeUrl", "store");
        if (supportMail.Length == 0) supportMail = GameSettings.Text("supportEmail");
    }

    protected override void OnShown()
    {
        fadebkg.SetActive(true);
        question1.SetActive(true);
        question2.SetActive(false);
        q1Text.SetFormat("rateUsPopup_q1_text", rateUsPremium);
        q2Text.SetFormat("rateUsPopup_q2_text", rateUsPremium);
        clickProtection.SetActive(true);
        CoroutineStarter.RunRoutine(LiftProtection());
    }

    protected override void OnHidden()
    {
        if (!ratePressed) PlayerPrefsPizza.SetInt(AnswerKey, 2);
        fadebkg.SetActive(false);
    }

    public void OnRateButton() => Answer(storeUrl);

    public void OnNeedImprovementsButton()
    {
        question1.SetActive(false);
        question2.SetActive(true);
    }

    /// <summary>Without a support address the mail goes to the game's own support page.</summary>
    public void OnSendEmailButton() => Answer(supportMail.Length > 0 ? "mailto:" + supportMail : "data:support");

    public static string MyEscapeURL(string url) => Uri.EscapeDataString(url).Replace("+", "%20", StringComparison.Ordinal);

    private void Answer(string link)
    {
        ratePressed = true;
        if (Production.Wallet.Instance is { } wallet) wallet.Premium += rateUsPremium;
        Run.Current.Platform.Device.OpenUrl(link);
        if (UIManager.Instance is { } manager) manager.CloseAll();
        else Owner.SetActive(false);
        PlayerPrefsPizza.SetInt(AnswerKey, 1);
    }

    private IEnumerator LiftProtection()
    {
        yield return Wait.Seconds(ProtectionSeconds);
        clickProtection.SetActive(false);
    }
}
