namespace Lapmoor.Engine;

/// <summary>
/// A file of the data folder that the game keeps up to date. One that cannot be written, on a full disk or otherwise, keeps its
/// changes and is tried again every few seconds and at quit until it is, which is what the player is told when the disk fills.
/// </summary>
public interface ISavedFile
{
    string Path { get; }

    /// <summary>Holds changes that are not yet on disk.</summary>
    bool HasUnsaved { get; }

    /// <param name="atQuit">Tries at once, even soon after a failure, since there is no later frame.</param>
    void SaveChanges(bool atQuit = false);
}
