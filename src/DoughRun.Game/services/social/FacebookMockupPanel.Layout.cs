/*
 * Builds the friends panel's scene tree and hands its parts to a FacebookMockupPanel, which runs
 * it from then on. Build makes the sheet's content first, because the panel's required properties
 * need those objects, and wires the login and close buttons last, because their handlers are the
 * panel's methods. The loading, error and friends parts start hidden until the login's steps show
 * them. Row goes along as a factory, so no friend row exists until the panel asks for one.
 */
using DoughRun.Core;
using DoughRun.Interface;

namespace DoughRun.Services;

/// <summary>
/// The friends panel's look: a sheet that says what friends give, the login button, then a card of friends, one
/// row each, with their raise below.
/// </summary>
public static class FacebookMockupPanelLayout
{
    public const string FriendsIcon = "friends";

    public static SceneObject Build(UIManager manager)
    {
        var intro = Kit.Text("Intro", "", Theme.TextBody, Theme.Ink, HorizontalAlign.Center, -1, 120);
        intro.Require<Label>().Wrap = true;
        Kit.Localised(intro).Set("facebook_intro");
        var login = Kit.WideButton("FriendsLogin", "", Theme.Orders).Says("facebook_login");
        Kit.Localised(login).Set("facebook_login");
        var loading = Kit.Text("FriendsLoading", "", Theme.TextBody, Theme.SheetCaption, HorizontalAlign.Center, -1, 60);
        Kit.Localised(loading).Set("facebook_loading");
        loading.SetActive(false);
        // Carries no localisation key, unlike its neighbours: the panel writes the login's own
        // error text here.
        var error = Kit.Text("FriendsError", "", Theme.TextSmall, Theme.Bakery, HorizontalAlign.Center, -1, 48);
        error.SetActive(false);
        var list = Kit.Column("FriendsList");
        var bonus = Kit.Text("FriendsBonus", "", Theme.TextBody, Theme.GainYellow, HorizontalAlign.Center, -1, 60, FontWeight.ExtraBold);
        var friends = Kit.Card("Friends", list, bonus);
        friends.SetActive(false);

        var sheet = Kit.Sheet("FriendsSheet", "", "", Theme.Orders, FriendsIcon, intro, login, loading, error, friends)
            .LocalisedTitles("facebook_title", "facebook_subtitle");
        var root = Kit.Element("FriendsPanel").With(sheet);
        root.Add(new UIPositionTween { From = new Vector2(0, -1600), To = Vector2.Zero, Duration = 0.32f, AnimationCurve = Curve.Overshoot(1.04f) });
        // Require looks the tween up on the root, so the tween has to be added first.
        root.Add(new TweenOnShown { Tween = root.Require<UIPositionTween>() });
        // If the manager has no fade, a bare element stands in, as OnShow and OnClose switch it
        // without a null check.
        var panel = root.Add(new FacebookMockupPanel
        {
            loginButton = login,
            friendsDiv = friends,
            loadingDiv = loading,
            errorText = error.Require<Label>(),
            popupsFadeBkg = manager.popupsFadeBkg ?? Kit.Element("FriendsFade"),
            friendTarget = Row,
            friendsParent = list,
            bonusText = Kit.Localised(bonus),
        });
        login.Require<Button>().Clicked += panel.OnLoginButton;
        sheet.Find("Close")!.Require<Button>().Clicked += panel.OnClose;
        return root;
    }

    /// <summary>
    /// The row comes back without a parent or a friend's name; PopulateFriends gives it both.
    /// </summary>
    private static FBFriendView Row()
    {
        var name = Kit.Text("Name", "", Theme.TextBody, Theme.White, HorizontalAlign.Left, -1, 60, FontWeight.ExtraBold);
        var row = Kit.Row("Friend", 80, Kit.Icon("Icon", FriendsIcon, 72), name.Flexible());
        return row.Add(new FBFriendView { nameText = name.Require<Label>() });
    }
}
