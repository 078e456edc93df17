namespace Tovoland.Media;

/// <summary>
/// The compressed rows of a PNG, which tell whether the inflater asked for more of them than there are: it does so only
/// for a stream that never ends, which the codec refuses even once every row has come.
/// </summary>
sealed class RowData(byte[] data) : MemoryStream(data, writable: false)
{
    public bool Exhausted { get; private set; }

    public override int Read(byte[] buffer, int offset, int count) => Note(base.Read(buffer, offset, count), count);

    public override int Read(Span<byte> buffer) => Note(base.Read(buffer), buffer.Length);

    int Note(int read, int asked)
    {
        Exhausted |= read == 0 && asked > 0;
        return read;
    }
}
