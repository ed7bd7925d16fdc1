using System.Globalization;
using BrikHill.Engine.Storage;

// Saves the preferences file of the given folder again and again: "count" goes up by one each time
// and "padding" is the letter of that count ('a' + count % 26) repeated, so a file mixed from two
// writes shows. After each save the count is printed, once the save has returned.
if (args.Length != 2 || !int.TryParse(args[1], CultureInfo.InvariantCulture, out var paddingLength) || paddingLength < 1)
{
    Console.Error.WriteLine("usage: BrikHill.PrefsWriter <folder> <padding length>, the length a whole number of 1 or more");
    return 2;
}
var prefs = new Preferences(Path.Combine(args[0], Preferences.FileName));
var count = prefs.GetInt("count");
while (true)
{
    count++;
    prefs.SetInt("count", count);
    prefs.SetString("padding", new string((char)('a' + count % 26), paddingLength));
    prefs.Save();
    Console.Out.WriteLine(count);
    Console.Out.Flush();
}
