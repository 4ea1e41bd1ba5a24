/*
 * Writes lines to a file and swaps in a fresh one once a write reaches the limit. A null _writer
 * means closed or failed, and WriteLine then drops its lines.
 */
namespace PortVarrow.Engine;

/// <summary>A text file of bounded size: when full it becomes <c>NAME.1</c> and starts afresh. It never throws.</summary>
public sealed class LineFile : IDisposable
{
    private readonly string _path;
    private readonly long _maxBytes;
    private StreamWriter? _writer;

    public LineFile(string path, long maxBytes, bool append)
    {
        (_path, _maxBytes) = (path, maxBytes);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            Open(append ? FileMode.Append : FileMode.Create);
        }
        catch (Exception exception) when (WriteFailures.IsFileTrouble(exception))
        {
            WriteFailures.Report(path, exception);
        }
    }

    public void WriteLine(string line)
    {
        if (_writer == null) return;
        try
        {
            _writer.WriteLine(line);
            // Auto-flush keeps Position current after each line. The check follows the write, so a
            // line is never split: with a limit of 100, one that ends at byte 104 stays whole, and
            // the file is then moved.
            if (_writer.BaseStream.Position < _maxBytes) return;
            // Closed before the move, as the stream's sharing mode does not allow a rename on
            // Windows while it is open.
            _writer.Dispose();
            File.Move(_path, _path + ".1", overwrite: true);
            Open(FileMode.Create);
        }
        catch (Exception exception) when (WriteFailures.IsFileTrouble(exception))
        {
            _writer = null;
            WriteFailures.Report(_path, exception);
        }
    }

    public void Dispose()
    {
        _writer?.Dispose();
        _writer = null;
    }

    private void Open(FileMode mode) =>
        _writer = new StreamWriter(new FileStream(_path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
}
