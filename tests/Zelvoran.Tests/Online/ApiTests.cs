/*
 * Covers the layer between the game and the wire without a running server: request building,
 * reading of replies, and limits on what is accepted from outside. Requests are inspected through
 * their decoded key list and their dumps, replies are handed over as raw bytes, and only the first
 * test steps frames to have a callback delivered.
 */
namespace Zelvoran.Tests;

public class ApiTests : CoreTest
{
    [Fact]
    public void WithoutAServerEveryCallFailsOneFrameLater()
    {
        var failures = Listen(Api.STATUS_UPDATE_FAILED);
        ServerResponse? answer = null;
        ServerHandler.Connect();
        Api.Start();
        Api.Rate(5, response => answer = response, token: null);
        // The callback must not run inside the call itself; it comes with the next step, even
        // though the failure is already certain.
        Assert.Null(answer);
        Step();
        Assert.Equal((ErrorCode.ErrorNetwork, "No Server", 1), (answer!.Result, answer.NetworkError, failures.Count));
        Assert.False(ServerHandler.HasActionState(ServerHandler.ActionState.LoginAnonymous));
    }

    [Fact]
    public void TheEnvelopeKeepsKeyOrderAndLeavesThePlusSignAlone()
    {
        var login = RequestBuilder.NewAnonymousLoginRequest(new() { ["extra"] = "a+b", ["os"] = "toaster" });
        // The caller gave "extra" before "os", yet "os" comes first: the standard keys hold their
        // places, additional ones follow, and the nonce closes the list.
        Assert.Equal(["os", "device_id", "device_model", "extra", "nonce"], login.DecodedQ!.Keys);
        Assert.Contains("\"a+b\"", CryptoUtils.Base64Decode(login.Q));
        Assert.DoesNotContain(',', (string)login.DecodedQ["nonce"]!);
        // Empty and null texts and the -1 are left out; just the stage of 3 is sent, followed by
        // the nonce.
        Assert.Equal(["top_stage", "nonce"], RequestBuilder.NewUpdateInfoRequest("", null, "", 3, -1).DecodedQ!.Keys);
    }

    /// <summary>
    /// A reply succeeds only with a success of 1 and fields of the right type, so a numeric token
    /// spoils an otherwise good one. A signature that does not match gives the inconsistent code,
    /// whereas a signed reply lacking its signature counts as malformed.
    /// </summary>
    [Theory]
    [InlineData("""{"r":{"success":1}}""", ErrorCode.NoError)]
    [InlineData("""{"e":{"code":12}}""", ErrorCode.ErrorInvalidUserNameOrPassword)]
    [InlineData("""{"r":{"success":0}}""", ErrorCode.ErrorUnknown)]
    [InlineData("""{"r":{"success":1,"token":5}}""", ErrorCode.ErrorUnknown)]
    [InlineData("""{"r":"eyJzdWNjZXNzIjoxfQ==","signed":1,"s":"wrong"}""", ErrorCode.ErrorResponseInconsistent)]
    [InlineData("""{"r":{"success":1},"signed":1}""", ErrorCode.ErrorUnknown)]
    [InlineData("[1]", ErrorCode.ErrorUnknown)]
    public void ABodyComesDownToOneCode(string body, ErrorCode expected) =>
        Assert.Equal(expected, ServerResponse.From<LoginResponse>(new WebReply(200, System.Text.Encoding.UTF8.GetBytes(body))).Result);

    [Fact]
    public void DumpsHideCredentials()
    {
        // The same word goes into both requests, so one search covers both dumps. The address is
        // meant to stay readable.
        string dump = RequestBuilder.NewLoginEmailRequest("pip@example.org", "secret").Dump() + RequestBuilder.NewAuthRequest("secret", null).Dump();
        Assert.Contains("pip@example.org", dump);
        Assert.DoesNotContain("secret", dump);
    }

    [Fact]
    public void PlainHttpIsForThisMachineOnly() => Assert.Throws<ArgumentException>(() => new ApiServer("http://example.org/"));

    /// <summary>
    /// The second case would yield DE if the entity were expanded; the answer must be null instead.
    /// Text that is not XML gives null too, not an exception.
    /// </summary>
    [Theory]
    [InlineData("<r><countryCode>de</countryCode></r>", "de")]
    [InlineData("<!DOCTYPE r [<!ENTITY e 'DE'>]><r><countryCode>&e;</countryCode></r>", null)]
    [InlineData("no xml", null)]
    public void TheGeolocationAnswerIsReadWithoutDtds(string xml, string? code) =>
        Assert.Equal(code, CountriesInfo.CodeIn(System.Text.Encoding.UTF8.GetBytes(xml)));

    [Fact]
    public void ADownloadCannotInflateWithoutLimit()
    {
        var bomb = new MemoryStream();
        // The stream has to be disposed before the bytes are taken, since that writes the end of
        // the compressed data. ToArray still works on the closed MemoryStream.
        using (var zip = new System.IO.Compression.GZipStream(bomb, System.IO.Compression.CompressionLevel.Fastest))
            zip.Write(new byte[SaveCodec.MaxBytes * 10]);
        byte[] packed = bomb.ToArray();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<InvalidDataException>(() => CloudSave.Data.FromZippedBytes(packed));
        // The content is ten times MaxBytes, so staying under four times shows that unpacking
        // stops early and does not measure the size afterwards. The count starts after packing,
        // which keeps the test's own buffer out of it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, SaveCodec.MaxBytes * 4);
    }
}
