using AuraClash.Engine;

// Usage: AuraClash.StoreSoak PROFILE
// Each round writes the same round number under many keys and saves; a whole profile therefore
// always holds one round number everywhere. Prints "ready" once the first save is done.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: AuraClash.StoreSoak PROFILE");
    return 2;
}
var log = new GameLog();
var store = KeyValueStore.OpenFile(args[0], log);
var round = store.GetInt("ROUND");
for (var i = 0; ; i++)
{
    round++;
    store.SetInt("ROUND", round);
    for (var k = 0; k < 200; k++) store.SetInt("KEY_" + k, round);
    store.SetString("TEXT", new string('x', 200_000) + round);
    if (!store.Save()) return 1;
    if (i == 0) Console.WriteLine("ready");
}
