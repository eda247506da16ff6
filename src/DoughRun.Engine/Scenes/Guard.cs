namespace DoughRun.Engine;

/// <summary>A fault in one component is logged with its stack, and the frame goes on.</summary>
internal static class Guard
{
    public static void Call(Component component, Action handler, string what)
    {
        try
        {
            handler();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{component.GetType().Name}.{what} on '{component.Owner?.Path}'");
        }
    }

    /// <summary>The same for a handler that takes the component: a static lambda, so the frame's calls allocate nothing.</summary>
    public static void Call(Component component, Action<Component> handler, string what)
    {
        try
        {
            handler(component);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"{component.GetType().Name}.{what} on '{component.Owner?.Path}'");
        }
    }
}
