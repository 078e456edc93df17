namespace Tovoland.Platform;

/// <summary>What the standard binary reader lacks for files that may be damaged.</summary>
public static class ReaderMembers
{
    extension(BinaryReader file)
    {
        /// <summary>
        /// A length or count that a file gives of what follows it, checked against what is left before anything is
        /// made that size.
        /// </summary>
        /// <exception cref="InvalidDataException">It is negative, or more bytes than are left.</exception>
        public int ReadLength()
        {
            var length = file.ReadInt32();
            var left = file.BaseStream.Length - file.BaseStream.Position;
            return length >= 0 && length <= left
                ? length
                : throw new InvalidDataException($"A length of {length} does not fit in the {left} bytes left.");
        }
    }
}
