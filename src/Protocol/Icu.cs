using System.Runtime.InteropServices;

namespace Quillocks.Protocol;

/// <summary>
/// The few calls of the system's ICU that names need: Unicode's normalisation, its properties, case folding, character
/// names and the confusable skeletons of UTS #39. The data comes with ICU and is kept up to date with the system.
/// Linux builds name each function with the library's major version, so the newest version found is used.
/// </summary>
unsafe static class Icu
{
    const int DefaultIgnorable = 5; // UCHAR_DEFAULT_IGNORABLE_CODE_POINT
    const int EmojiProperty = 57; // UCHAR_EMOJI
    const int EmojiModifierProperty = 59; // UCHAR_EMOJI_MODIFIER
    const int ExtendedPictographicProperty = 64; // UCHAR_EXTENDED_PICTOGRAPHIC
    const int JoiningTypeProperty = 0x1007; // UCHAR_JOINING_TYPE
    const int UnicodeCharName = 0; // U_UNICODE_CHAR_NAME
    const int BufferOverflow = 15; // U_BUFFER_OVERFLOW_ERROR
    const int NewestVersion = 99, OldestVersion = 50;

    static readonly Lazy<Functions> Loaded = new(Load);

    /// <summary>The version of ICU's library, such as 72.1, which says which Unicode data it holds.</summary>
    public static (int Major, int Minor) Version => Loaded.Value.Version;

    public static string Nfkc(string text) => Loaded.Value.Nfkc(text);

    public static string FoldCase(string text) => Loaded.Value.FoldCase(text);

    public static string Skeleton(string text) => Loaded.Value.Skeleton(text);

    public static bool IsDefaultIgnorable(int codePoint) => Loaded.Value.Has(codePoint, DefaultIgnorable);

    public static bool IsEmoji(int codePoint) => Loaded.Value.Has(codePoint, EmojiProperty);

    public static bool IsEmojiModifier(int codePoint) => Loaded.Value.Has(codePoint, EmojiModifierProperty);

    public static bool IsExtendedPictographic(int codePoint) => Loaded.Value.Has(codePoint, ExtendedPictographicProperty);

    public static JoiningType JoiningTypeOf(int codePoint) => (JoiningType)Loaded.Value.IntProperty(codePoint, JoiningTypeProperty);

    public static int CombiningClass(int codePoint) => Loaded.Value.CombiningClass(codePoint);

    /// <summary>The character's name, such as "LATIN SMALL LETTER A", or "" for one that has none.</summary>
    public static string NameOf(int codePoint) => Loaded.Value.NameOf(codePoint);

    /// <summary>The character of a name, or -1 when no character has it.</summary>
    public static int FromName(string name) => Loaded.Value.FromName(name);

    /// <summary>How a character joins its neighbours in cursive scripts (ArabicShaping.txt).</summary>
    public enum JoiningType
    {
        NonJoining,
        JoinCausing,
        DualJoining,
        LeftJoining,
        RightJoining,
        Transparent,
    }

    static Functions Load()
    {
        for (int version = NewestVersion; version >= OldestVersion; version--)
        {
            // Written without formatting a number, which would read the culture that needs ICU.
            string digits = string.Concat((char)('0' + version / 10), (char)('0' + version % 10));
            if (NativeLibrary.TryLoad("libicuuc.so." + digits, out var common)
                && NativeLibrary.TryLoad("libicui18n.so." + digits, out var i18n))
            {
                return new Functions(common, i18n, "_" + digits);
            }
        }

        // Windows has one ICU library, and macOS its system's, both with plain names.
        foreach (string single in new[] { "icu", "libicucore.dylib" })
        {
            if (NativeLibrary.TryLoad(single, typeof(Icu).Assembly, null, out var both))
            {
                return new Functions(both, both, "");
            }
        }

        throw new DllNotFoundException(
            $"ICU, whose Unicode data names are checked with, was not found: install the package {Package()}.");
    }

    /// <summary>The package that holds ICU on this system, as well as it can be told.</summary>
    static string Package()
    {
        string[] release = File.Exists("/etc/os-release") ? File.ReadAllLines("/etc/os-release") : [];
        string Field(string name) => release
            .Where(line => line.StartsWith(name + "=", StringComparison.Ordinal))
            .Select(line => line[(name.Length + 1)..].Trim('"'))
            .FirstOrDefault() ?? "";
        return (Field("ID"), Field("VERSION_ID")) switch
        {
            ("debian", "11") => "libicu67",
            ("debian", "12") => "libicu72",
            ("debian", "13") => "libicu76",
            ("ubuntu", "22.04") => "libicu70",
            ("ubuntu", "24.04") => "libicu74",
            _ => "libicu (named with its version, as libicu72 on Debian 12)",
        };
    }

    sealed class Functions
    {
        readonly delegate* unmanaged<int*, nint> nfkcInstance;
        readonly delegate* unmanaged<nint, char*, int, char*, int, int*, int> normalize;
        readonly delegate* unmanaged<int, int, sbyte> hasBinaryProperty;
        readonly delegate* unmanaged<char*, int, char*, int, uint, int*, int> foldCase;
        readonly delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int> skeleton;
        readonly delegate* unmanaged<int, int, int> intProperty;
        readonly delegate* unmanaged<int, byte> combiningClass;
        readonly delegate* unmanaged<int, int, byte*, int, int*, int> charName;
        readonly delegate* unmanaged<int, byte*, int*, int> charFromName;
        readonly nint nfkc, spoofChecker;

        public (int Major, int Minor) Version { get; }

        public Functions(nint common, nint i18n, string suffix)
        {
            nint Export(nint library, string name) => NativeLibrary.GetExport(library, name + suffix);
            nfkcInstance = (delegate* unmanaged<int*, nint>)Export(common, "unorm2_getNFKCInstance");
            normalize = (delegate* unmanaged<nint, char*, int, char*, int, int*, int>)Export(common, "unorm2_normalize");
            hasBinaryProperty = (delegate* unmanaged<int, int, sbyte>)Export(common, "u_hasBinaryProperty");
            foldCase = (delegate* unmanaged<char*, int, char*, int, uint, int*, int>)Export(common, "u_strFoldCase");
            skeleton = (delegate* unmanaged<nint, uint, char*, int, char*, int, int*, int>)Export(i18n, "uspoof_getSkeleton");
            var openChecker = (delegate* unmanaged<int*, nint>)Export(i18n, "uspoof_open");
            intProperty = (delegate* unmanaged<int, int, int>)Export(common, "u_getIntPropertyValue");
            combiningClass = (delegate* unmanaged<int, byte>)Export(common, "u_getCombiningClass");
            charName = (delegate* unmanaged<int, int, byte*, int, int*, int>)Export(common, "u_charName");
            charFromName = (delegate* unmanaged<int, byte*, int*, int>)Export(common, "u_charFromName");
            var getVersion = (delegate* unmanaged<byte*, void>)Export(common, "u_getVersion");
            byte* version = stackalloc byte[4];
            getVersion(version);
            Version = (version[0], version[1]);

            // Both live as long as the process: ICU lets threads share them for these read-only calls.
            int status = 0;
            nfkc = nfkcInstance(&status);
            Check(status, "unorm2_getNFKCInstance");
            spoofChecker = openChecker(&status);
            Check(status, "uspoof_open");
        }

        public string Nfkc(string text) =>
            Transform(text, (source, length, target, capacity, status) => normalize(nfkc, source, length, target, capacity, status));

        public string FoldCase(string text) =>
            Transform(text, (source, length, target, capacity, status) => foldCase(target, capacity, source, length, 0, status));

        public string Skeleton(string text) => Transform(
            text, (source, length, target, capacity, status) => skeleton(spoofChecker, 0, source, length, target, capacity, status));

        public bool Has(int codePoint, int property) => hasBinaryProperty(codePoint, property) != 0;

        public int IntProperty(int codePoint, int property) => intProperty(codePoint, property);

        public int CombiningClass(int codePoint) => combiningClass(codePoint);

        public string NameOf(int codePoint)
        {
            const int Longest = 128; // Unicode's longest name has 88 letters.
            byte* name = stackalloc byte[Longest];
            int status = 0;
            int length = charName(codePoint, UnicodeCharName, name, Longest, &status);
            return status > 0 ? "" : System.Text.Encoding.ASCII.GetString(name, length);
        }

        public int FromName(string name)
        {
            byte[] ascii = System.Text.Encoding.ASCII.GetBytes(name + "\0");
            int status = 0, found;
            fixed (byte* text = ascii)
            {
                found = charFromName(UnicodeCharName, text, &status);
            }

            return status > 0 ? -1 : found;
        }

        delegate int Call(char* source, int length, char* target, int capacity, int* status);

        /// <summary>Calls ICU with a buffer, and again with one of the length it asks for if that was too small.</summary>
        static string Transform(string text, Call call)
        {
            int capacity = text.Length * 2 + 16;
            while (true)
            {
                var target = new char[capacity];
                int status = 0, length;
                fixed (char* source = text, output = target)
                {
                    length = call(source, text.Length, output, capacity, &status);
                }

                if (status == BufferOverflow)
                {
                    capacity = length;
                    continue;
                }

                Check(status, "ICU");
                return new string(target, 0, length);
            }
        }

        static void Check(int status, string what)
        {
            // Negative codes are warnings, zero is success.
            if (status > 0)
            {
                throw new InvalidOperationException($"{what} failed with ICU error {status}.");
            }
        }
    }
}
