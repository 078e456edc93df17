/// <summary>
/// A button that moves one recorded video from the cache into the camera folder and, on Android, has the gallery pick
/// it up.
/// </summary>
public sealed class CopyToLibrary : Script
{
    protected override void Start() => Node.Require<GameButton>().OnRelease += _ => Export();

    /// <summary>
    /// Only a regular file is taken: the camera folder may lie on another disk, and then the video is copied, which
    /// would wait for good on a pipe.
    /// </summary>
    static void Export()
    {
        var video = Directory.EnumerateFiles(UserFolders.Cache, "*.mp4", SearchOption.AllDirectories)
            .FirstOrDefault(file => FileType.IsReadable(file, reason => PassOver(file, reason)));
        Terminal.Line("Copy");
        if (video is null)
            return;

        var name = Invariant($"TovoHaven_{Time.LocalNow:yyyy-MM-dd_HH-mm-ss}.mp4");
        Directory.CreateDirectory(UserFolders.Camera);
        File.Move(video, Path.Join(UserFolders.Camera, name));
        if (Outside.Android.IsAvailable)
            ScanIntoGallery(Outside.Android, name);
    }

    static void PassOver(string video, string reason) =>
        Terminal.Warning($"The video {video} is passed over: {reason}");

    static void ScanIntoGallery(IAndroidBridge android, string name)
    {
        using var player = android.OpenClass(IAndroidBridge.PlayerClass);
        using var activity = player.Get<IAndroidObject>("currentActivity");
        using var context = activity.Call<IAndroidObject>("getApplicationContext");
        using var scanner = android.OpenClass("android.media.MediaScannerConnection");
        using var environment = android.OpenClass("android.os.Environment");
        using var storage = environment.Call<IAndroidObject>("getExternalStorageDirectory");
        string[] paths = [$"{storage.Call<string>("toString")}/DCIM/Camera/{name}"];
        Terminal.Line($"search path : {paths[0]}");
        scanner.Call<object?>("scanFile", context, paths, null, null);
    }
}
