using Velmora.Platform.Storage;
using Velmora.PrefsWriter;

// Usage: Velmora.PrefsWriter <file> (int|string <key> <value>)...
// The store is deliberately never disposed: the parent kills this process right after "written".
if (args.Length == 0 || (args.Length - 1) % 3 != 0)
{
    Console.Error.WriteLine("usage: Velmora.PrefsWriter <file> (int|string <key> <value>)...");
    return 2;
}

var store = new SqlitePreferenceStore(args[0], new ConsoleLog());
for (var i = 1; i < args.Length; i += 3)
{
    var (kind, key, value) = (args[i], args[i + 1], args[i + 2]);
    switch (kind)
    {
        case "int":
            store.SetInt(key, int.Parse(value, System.Globalization.CultureInfo.InvariantCulture));
            break;
        case "string":
            store.SetString(key, value);
            break;
        default:
            Console.Error.WriteLine($"unknown kind '{kind}'");
            return 2;
    }
}

Console.Out.WriteLine("written");
Console.Out.Flush();
Thread.Sleep(Timeout.Infinite);
return 0;
