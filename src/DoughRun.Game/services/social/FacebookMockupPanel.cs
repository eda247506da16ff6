/*
 * Takes the friends panel from the login button to the filled list. OnLoginButton passes
 * LoginCallback to FacebookServices, whose answer comes on a later frame; a success starts the
 * PopulateFriends coroutine, which builds the rows once the names are in. No field records the
 * stage reached: it shows only in which scene objects are active.
 */
using System.Collections;
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>
/// The friends panel: the social login, then the friends who play, one row each, and the raise of van pay they
/// give together. A failed login shows its error and keeps the loading sign.
/// </summary>
public sealed class FacebookMockupPanel : Component
{
    public required SceneObject loginButton { get; init; }
    public required SceneObject friendsDiv { get; init; }
    public required SceneObject loadingDiv { get; init; }
    public required Label errorText { get; init; }
    public required SceneObject popupsFadeBkg { get; init; }
    public required Func<FBFriendView> friendTarget { get; init; }
    public required SceneObject friendsParent { get; init; }
    public required LocalisedBaseText bonusText { get; init; }

    public List<FBFriendView> friends = [];

    private static FacebookServices? Service => GameManager.Instance?.FacebookServices;

    public void OnShow()
    {
        UIManager.Instance?.CloseAll();
        popupsFadeBkg.SetActive(true);
        Owner.SetActive(true);
    }

    public void OnClose()
    {
        popupsFadeBkg.SetActive(false);
        Owner.SetActive(false);
    }

    public void OnLoginButton()
    {
        // Without a GameManager or its social service the click changes nothing, so the button
        // stays in view.
        if (Service is not { } service) return;
        service.Login(LoginCallback);
        loginButton.SetActive(false);
        loadingDiv.SetActive(true);
        errorText.Owner.SetActive(false);
    }

    public void LoginCallback(bool loggedIn, string log)
    {
        if (!loggedIn)
        {
            errorText.Text = log;
            // An empty log leaves the error line hidden.
            errorText.Owner.SetActive(log.Length > 0);
            return;
        }
        loadingDiv.SetActive(false);
        friendsDiv.SetActive(true);
        CoroutineStarter.RunRoutine(PopulateFriends());
    }

    private IEnumerator PopulateFriends()
    {
        // The service reports the login before it requests the friends, and their answer takes a
        // further frame, so the loop yields until OnFriends has set FriendsReceived.
        friends = [];
        while (Service is not { FriendsReceived: true }) yield return null;
        foreach (var name in Service.FriendsPlayingThisGame)
        {
            var row = friendTarget();
            row.Owner.SetParent(friendsParent);
            row.SetName(name);
            row.Owner.SetActive(true);
            friends.Add(row);
        }
        bonusText.Owner.SetActive(friends.Count > 0);
        // The 5 repeats FacebookServices.friendProductionBonus (0.05) as a whole percentage, so 3
        // friends show 15; a change to one needs the other changed too.
        if (friends.Count > 0) bonusText.SetFormat("facebook_bonus", friends.Count, friends.Count * 5);
    }
}

/// <summary>One friend's row.</summary>
public sealed class FBFriendView : Component
{
    public required Label nameText { get; init; }

    public void SetName(string name) => nameText.Text = name;
}
