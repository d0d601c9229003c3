namespace AuraClash.Desktop;

/// <summary>
/// An output written while the game runs (the recording, the frame timings). A write the disk
/// refuses (full, an I/O error) must not stop the game or lose the player's progress: the first
/// failure is kept as <see cref="Failure"/>, later writes are dropped, and the run says why at its end.
/// </summary>
public sealed class GuardedOutput : Stream
{
    readonly Stream _file;
    readonly string _option;
    readonly string _path;

    public GuardedOutput(Stream file, string option, string path)
    {
        _file = file;
        _option = option;
        _path = path;
    }

    /// <summary>Why the file is not whole; null while every write went through.</summary>
    public string? Failure { get; private set; }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        if (Failure != null) return;
        try { _file.Write(buffer); }
        catch (IOException e) { Fail(e); }
    }

    public override void Flush()
    {
        if (Failure != null) return;
        try { _file.Flush(); }
        catch (IOException e) { Fail(e); }
    }

    void Fail(IOException e) => Failure = $"{_option} {_path} could not be written: {e.Message}";

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            Flush();
            // Closing writes what the system still holds; a failure then is as much a lost file.
            try { _file.Dispose(); }
            catch (IOException e) { if (Failure == null) Fail(e); }
        }
        base.Dispose(disposing);
    }

    public override bool CanRead => false;
    public override bool CanSeek => false;
    public override bool CanWrite => true;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
}
