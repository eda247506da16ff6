/*
 * Builds the command line of the backend server and returns the chosen command's exit code. The
 * serve command opens the store, wires it into the rules and the HTTP host, and waits until it is
 * stopped; coupon add opens the same kind of store directly and needs no running server. Both take
 * the one required --db option, so they meet in the SQLite file they are given.
 */
using System.CommandLine;
using DoughRun.Backend;
using DoughRun.Server;

var db = new Option<string>("--db") { Description = "The backend's SQLite file.", Required = true };
var urls = new Option<string>("--urls") { Description = "The address to listen on.", DefaultValueFactory = _ => BackendServer.DefaultUrl };
var serve = new Command("serve", "Serves the game's backend over HTTP, so that several players share a leaderboard and coupons.") { db, urls };
serve.SetAction(async (result, cancel) =>
{
    using var store = new BackendStore(result.GetRequiredValue(db));
    var key = OperatorKey.FromEnvironment();
    var app = BackendServer.Build(result.GetRequiredValue(urls), new BackendRules(store, () => DateTime.UtcNow, key));
    // The start must come before Address is read, since a port left to the system, as with port 0,
    // is known only once the server listens.
    await app.StartAsync(cancel);
    Console.WriteLine($"Serving the backend on {BackendServer.Address(app)}{(key is null ? "" : ", with the operator's function")}. Ctrl+C stops it.");
    await app.WaitForShutdownAsync(cancel);
    return 0;
});

var code = new Argument<string>("CODE") { Description = "The code a player types." };
var item = new Argument<string>("ITEM-NAME") { Description = "The item the coupon grants, by the name the game knows it by." };
var add = new Command("add", "Makes a coupon that can be used once.") { code, item, db };
// Exit codes tell a script what happened: 0 for a coupon made, 1 for a code that exists already, 2
// when the rules throw a BackendError.
add.SetAction(result =>
{
    using var store = new BackendStore(result.GetRequiredValue(db));
    var rules = new BackendRules(store, () => DateTime.UtcNow);
    try
    {
        if (rules.AddCoupon(result.GetRequiredValue(code), result.GetRequiredValue(item))) return 0;
        Console.Error.WriteLine($"dough-run-server: the coupon {result.GetRequiredValue(code)} exists already.");
        return 1;
    }
    catch (BackendError e)
    {
        Console.Error.WriteLine($"dough-run-server: {e.Message}");
        return 2;
    }
});
var coupon = new Command("coupon", "The coupons players can redeem.") { add };

var root = new RootCommand("The Dough Run backend server and its operator's commands.") { serve, coupon };
return await root.Parse(args).InvokeAsync();
