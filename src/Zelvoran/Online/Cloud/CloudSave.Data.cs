/*
 * Holds one cloud record and turns it into bytes and back, plain or gzipped. Both directions meet
 * in SaveCodec: writing encodes the whole object and may then compress it, while reading unpacks
 * into memory before it decodes. GetMetadata offers the summary as strings without the four maps.
 * Successful decoding does not prove that the maps are present, so IsComplete is a separate check
 * for whoever restores.
 */
using System.Globalization;
using System.IO.Compression;

namespace Zelvoran.Online;

public static partial class CloudSave
{
    /// <summary>The cloud record: a summary for the player to recognise, and the four save maps that a restore applies.</summary>
    public sealed class Data(string? context)
    {
        public int level;
        public int topLevel;
        public Number gold;
        public long gem;
        public Number beer;
        public long timeStamp;
        public string deviceId = "";
        public int dataVersion;
        public Dictionary<string, AbstractPersistentData>? persistentData;
        public Dictionary<string, AbstractPersistentData>? preslessData;
        public Dictionary<string, object>? settingData;
        public Dictionary<string, Achievement.PersistentData>? achievementData;

        public Data() : this(null)
        {
        }

        /// <summary>Whether all four maps are there. Nothing may be restored from a record that lacks one.</summary>
        public bool IsComplete => persistentData != null && preslessData != null && settingData != null && achievementData != null;

        /// <summary>
        /// The cast turns any decoded object that is not a Data into null, so callers have to
        /// handle null.
        /// </summary>
        public static Data? FromStream(Stream stream) => SaveCodec.Read(stream) as Data;

        public static Data? FromBytes(byte[] bytes) => FromStream(new MemoryStream(bytes));

        public static Data? FromZippedBytes(byte[] bytes) => FromZippedStream(new MemoryStream(bytes), leaveOpen: false);

        public static Data? FromZippedStream(Stream input, bool leaveOpen)
        {
            using var plain = new MemoryStream();
            // The limit is given for the unpacked bytes, whose number the packed length does not
            // reveal. Leaving this block also closes the input unless leaveOpen is set.
            using (var zipped = new GZipStream(input, CompressionMode.Decompress, leaveOpen))
                FileUtils.CopyStream(zipped, plain, SaveCodec.MaxBytes);
            // The copy leaves the position at the end, where decoding would find no bytes.
            plain.Position = 0;
            return FromStream(plain);
        }

        public Dictionary<string, string> GetMetadata()
        {
            // Keeps the numbers' text independent of the device's language settings.
            var invariant = CultureInfo.InvariantCulture;
            return new Dictionary<string, string>
            {
                ["gold"] = gold.ToRawString("G17"),
                ["gem"] = gem.ToString(invariant),
                ["beer"] = beer.ToRawString("G17"),
                ["level"] = level.ToString(invariant),
                ["topLevel"] = topLevel.ToString(invariant),
                ["timeStamp"] = timeStamp.ToString(invariant),
                ["deviceId"] = deviceId,
                ["dataVersion"] = dataVersion.ToString(invariant),
                ["os"] = AppInfo.OS,
                ["versionCode"] = AppInfo.VersionCode.ToString(invariant),
                ["context"] = context ?? "Prestige",
            };
        }

        public string DumpMeta() => string.Concat(GetMetadata().Select(entry => $"{entry.Key} : {entry.Value}\n"));

        public void WriteTo(Stream output) => output.Write(SaveCodec.Write(this).Span);

        public byte[] GetBytes() => SaveCodec.Write(this).ToArray();

        public MemoryStream GetStream() => new(GetBytes());

        /// <summary>
        /// Gzip writes its final bytes on disposal, so the output is complete only once this method
        /// has returned.
        /// </summary>
        public void ZipTo(Stream stream, bool leaveOpen)
        {
            using var zipped = new GZipStream(stream, CompressionMode.Compress, leaveOpen);
            WriteTo(zipped);
        }

        public byte[] GetZippedBytes()
        {
            using var packed = new MemoryStream();
            ZipTo(packed, leaveOpen: true);
            return packed.ToArray();
        }
    }
}
