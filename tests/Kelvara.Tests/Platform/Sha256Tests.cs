/*
 * Checks the platform's own Sha256 in two ways: against fixed text and hash pairs, and against the
 * system's SHA256 over many lengths of random bytes.
 */
using System.Security.Cryptography;
using System.Text;
using Kelvara.Platform;

namespace Kelvara.Tests;

/// <summary>The file checks' own SHA-256 gives the standard hash, so checks written before it and by it read alike.</summary>
public sealed class Sha256Tests
{
    [Theory]
    [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
    [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
    [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
    public void Known_texts_give_their_published_hashes(string text, string hash) =>
        Assert.Equal(hash, Convert.ToHexStringLower(Sha256.HashData(Encoding.ASCII.GetBytes(text))));

    [Fact]
    public void Every_length_across_the_block_edges_and_a_save_sized_file_hash_as_the_system_does()
    {
        // The fixed seed gives the same bytes and offsets in each run, so a failing length can be
        // repeated.
        var random = new Random(7);
        var bytes = new byte[200_000];
        random.NextBytes(bytes);
        // A block is 64 bytes and 55 is the most that fits in one with its padding, so 0 to 259
        // crosses both edges several times.
        int[] lengths = [.. Enumerable.Range(0, 260), 511, 512, 513, 1000, 4096, 65_535, 65_536, 91_892, bytes.Length];
        foreach (int length in lengths)
        {
            // The upper bound is exclusive, hence the + 1: at full length the only start is 0.
            var part = bytes.AsSpan(random.Next(0, bytes.Length - length + 1), length);
            Assert.True(SHA256.HashData(part).AsSpan().SequenceEqual(Sha256.HashData(part)), $"{length} bytes");
        }
    }
}
