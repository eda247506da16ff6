namespace DoughRun.Tutorial;

/// <summary>The tutorial's own pictures in data/sprites.</summary>
public static class TutorialSprites
{
    /// <summary>Rosa the baker, who leads the tutorial.</summary>
    public const string Baker = "tutorial-baker";

    /// <summary>Benny the delivery driver, who says goodbye.</summary>
    public const string Driver = "tutorial-driver";

    /// <summary>Ollie at the order desk, who explains the orders.</summary>
    public const string Clerk = "tutorial-clerk";

    public const string Arrow = "tutorial-arrow";
    public const string Rays = "tutorial-rays";
    public const string Ring = "tutorial-ring";
    public const string PizzaBox = "tutorial-pizza-box";
    public const string Next = "tutorial-next";
}
