using Vantorelle.Engine.Diagnostics;
using Vantorelle.Engine.Prefs;
using Vantorelle.Engine.Runtime;

Log.UseConsole();
Log.Info("Vantorelle starting");

// The player's data folder holds the preferences store, the one save of the game.
string dataFolder = PlayerDataFolder.Resolve(args);
Application.PersistentDataPath = dataFolder;
using SqlitePrefsStore prefs = Prefs.OpenDesktop(dataFolder);
