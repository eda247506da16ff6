/*
 * Builds the desktop implementations behind the engine's platform interfaces over one data folder,
 * and closes the audio, the directory and the log when disposed. The window also uses the concrete
 * directory and audio types, since it delivers answers and updates voices once a frame.
 */
using DoughRun.Engine;

namespace DoughRun.Desktop.Platform;

/// <summary>The desktop machine behind the game's platform interfaces.</summary>
public sealed class DesktopPlatform : IPlatform, IDisposable
{
    public DesktopPlatform(string dataFolder, Action quit)
    {
        DataFolderPath = dataFolder;
        Log = new FileLog(dataFolder);
        Directory = new DataDirectory(dataFolder);
        // Needs the directory assigned just above, so these two lines must keep their order.
        Preferences = new JsonPreferenceStore(Directory);
        Resources = new FolderResources(Path.Combine(AppContext.BaseDirectory, "data"));
        Device = new DesktopDevice(DataFolder.DeviceId(dataFolder), dataFolder, quit);
        AudioDevice = new RaylibAudio(Path.Combine(AppContext.BaseDirectory, "data"));
    }

    public string DataFolderPath { get; }
    public FileLog Log { get; }
    public DataDirectory Directory { get; }
    public RaylibAudio AudioDevice { get; }

    public IClock Clock { get; } = new SystemClock();
    public IPreferenceStore Preferences { get; }
    public IDataDirectory Files => Directory;
    public IResources Resources { get; }
    public IDevice Device { get; }
    public IAudioDevice Audio => AudioDevice;
    public ILogSink LogSink => Log;

    public void Dispose()
    {
        // The log closes last, so it is still open while the audio and the directory shut down.
        AudioDevice.Dispose();
        Directory.Dispose();
        Log.Dispose();
    }
}
