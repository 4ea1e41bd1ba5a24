/*
 * Keeps one GpuMesh for each mesh drawn, marks it as wanted on every Get, and on each 120th
 * EndFrame disposes of those left unmarked.
 */
namespace PortVarrow.Desktop;

/// <summary>Uploads a mesh when it is first drawn, and releases it once nothing has shown it for a while.</summary>
internal sealed class MeshCache : IDisposable
{
    private const int FramesBetweenSweeps = 120;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private int _frames;

    public GpuMesh Get(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var uploaded)) _uploaded[mesh] = uploaded = new GpuMesh(mesh);
        uploaded.IsWanted = true;
        return uploaded;
    }

    public void EndFrame()
    {
        if (++_frames % FramesBetweenSweeps != 0) return;
        // A mesh that a listed renderer still holds is kept even if it was not drawn, which avoids
        // uploading it again.
        foreach (var renderer in MeshRenderer.All) _uploaded.GetValueOrDefault(renderer.Mesh)?.IsWanted = true;
        foreach (var (mesh, uploaded) in _uploaded)
        {
            if (!uploaded.IsWanted && _uploaded.Remove(mesh)) uploaded.Dispose();
            // Starts the next period unmarked.
            uploaded.IsWanted = false;
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in _uploaded.Values) uploaded.Dispose();
        _uploaded.Clear();
    }
}
