/*
 * Checks that BinaryRecords refuses input larger than the record type allows, or with bytes left
 * over after the record. CountingStream measures how much the reader took, and ForwardOnly hides
 * length and seeking to force the path where size cannot be known beforehand. Refusal shows as a
 * null result, and TryRead also gives an error text.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class BinaryLimitTests
{
    private sealed class Flat
    {
        public int level = 2;
        public bool isControl1 = true;
    }

    /// <summary>Counts the bytes taken from it, to show how much was read before a refusal.</summary>
    private sealed class CountingStream(Stream inner) : Stream
    {
        public long Taken { get; private set; }

        public override bool CanRead => true;
        /// <summary>
        /// Passes on the inner stream's answer, so a reader can check Length first when the source
        /// is a file.
        /// </summary>
        public override bool CanSeek => inner.CanSeek;
        public override bool CanWrite => false;
        public override long Length => inner.Length;

        public override long Position
        {
            get => inner.Position;
            set => inner.Position = value;
        }

        /// <summary>
        /// The base Stream sends its other read methods through this overload, so counting here
        /// covers them too.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count)
        {
            var n = inner.Read(buffer, offset, count);
            Taken += n;
            return n;
        }

        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => inner.Seek(offset, origin);
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }

    [Fact]
    public void PayloadFarLargerThanTheRecordIsRefusedBeforeDecoding()
    {
        using var folder = new TempFolder();
        var path = folder.File("big");
        using (var file = File.Create(path))
        {
            file.Write(BinaryRecords.Write(new Flat()));
            // Lengthens the file to 99 MiB behind a valid record, so only its size can be the
            // reason for refusal.
            file.SetLength(99L * 1024 * 1024);
        }
        using var counting = new CountingStream(File.OpenRead(path));
        Assert.Null(BinaryRecords.Read<Flat>(counting));
        // Zero bytes taken shows that the length alone decided, before any read.
        Assert.Equal(0, counting.Taken);
    }

    [Fact]
    public void UnseekableStreamIsReadNoFurtherThanTheLimit()
    {
        var limit = BinaryRecords.MaxBytes<Flat>();
        using var counting = new CountingStream(new MemoryStream(new byte[limit * 50]));
        // The counter sits inside the wrapper, so it still sees each read while the reader sees
        // only a stream without length or seeking.
        Assert.Null(BinaryRecords.Read<Flat>(new ForwardOnly(counting)));
        // The extra 64 KiB leaves room for reading in blocks, which may run somewhat past the
        // limit; the source holds 50 times the limit.
        Assert.True(counting.Taken < limit + 64 * 1024, counting.Taken + " bytes read");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    public void BytesAfterTheRecordAreRefused(int extra)
    {
        byte[] bytes = [.. BinaryRecords.Write(new Flat { level = 9 }), .. new byte[extra]];
        Assert.Null(BinaryRecords.Read<Flat>(bytes));
        Assert.False(BinaryRecords.TryRead<Flat>(bytes, out _, out var error));
        Assert.Contains("follow the record", error);
        // The same record without the extra bytes reads back as 9, so the refusals above come from
        // the tail alone.
        Assert.Equal(9, BinaryRecords.Read<Flat>(BinaryRecords.Write(new Flat { level = 9 }))!.level);
    }

    /// <summary>
    /// Throws on Length, Position and Seek, so a reader that uses them without asking CanSeek fails
    /// the test.
    /// </summary>
    private sealed class ForwardOnly(Stream inner) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => false;
        public override bool CanWrite => false;
        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override int Read(byte[] buffer, int offset, int count) => inner.Read(buffer, offset, count);
        public override void Flush() { }
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();
        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
