using Vantorelle.Engine.Diagnostics;

Log.UseConsole();
Log.Info("Vantorelle starting");
