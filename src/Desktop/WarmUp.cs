using System.Runtime;
using System.Text.Json;

namespace Tovoland.Desktop;

/// <summary>
/// The libraries are slow the first time they are used. Other processors get that over with while the window opens.
/// </summary>
static class WarmUp
{
    const string NotesFile = "start-up.profile";

    public static void Start()
    {
        TakeNotes();
        Run(Engine.FindTypes);
        Run(() => DataNode.Parse(nameof(WarmUp), "list: [&anchor 1]"));
        Run(() => JsonSerializer.Deserialize<List<Dictionary<string, string>>>("""[{"key": "value"}]"""));
        Run(() => Label.Typesetter!.Set(new("Tovo", FontSize: 20, Width: null)));
    }

    /// <summary>
    /// The runtime notes what it has to compile in one launch, and compiles that ahead in the next. A published program
    /// of one file gets no notes, and was compiled ahead when it was published. The runtime opens the file all the
    /// same, on this thread, and would wait for good for the writer of a pipe.
    /// </summary>
    static void TakeNotes()
    {
        var path = Path.Join(UserFolders.Cache, NotesFile);
        if (!FileType.IsWritable(path, PassOver))
            return;
        ProfileOptimization.SetProfileRoot(UserFolders.Cache);
        ProfileOptimization.StartProfile(NotesFile);

        void PassOver(string reason) =>
            Terminal.Warning($"The start-up notes in {path} are passed over, so this start is not sped up: {reason}");
    }

    /// <summary>What fails here fails again where it is needed, and is reported there.</summary>
    static void Run(Action firstUse) => Task.Run(firstUse);
}
