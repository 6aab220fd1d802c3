/*
 * Checks how PlatformDeepLinkService turns addresses into records, both the launch address it
 * finds on construction and those received while it is subscribed between Initialise and Dispose.
 */
namespace OrvantaSDK.Tests;

public sealed class DeepLinkTests
{
    /// <summary>
    /// Query items replace the address's own parts, with keys in lower case, so PATH=x becomes path
    /// x. Items without a value, such as e and f=, are dropped, and NaN stays text.
    /// </summary>
    [Theory]
    [InlineData("skyfold://gift/gems?a=1&b=2.5&c=TRUE&d=x%20y&e&f=&g=NaN",
        "{'a':1,'b':2.5,'c':true,'d':'x y','g':'NaN','host':'gift','link':'LINK','path':'/gems','scheme':'skyfold'}")]
    [InlineData("https://real.example/p?host=evil&PATH=x&scheme=y&link=z",
        "{'host':'evil','link':'z','path':'x','scheme':'y'}")]
    [InlineData("not an address?a=1", "{}")]
    [InlineData("/etc/passwd", "{}")]
    [InlineData("  ", "{}")]
    public void TheLaunchAddressBecomesARecordOfItsPartsAndItsQuery(string address, string parameters)
    {
        using var host = HeadlessHost.Start(launchAddress: address);

        var record = new PlatformDeepLinkService().StartupDeepLinkData;

        // Double quotes and the full address are swapped for short forms only to keep the expected
        // rows readable.
        Assert.Equal(parameters, JsonUtility.Serialize(record.Data).Replace('"', '\'').Replace(address, "LINK"));
        Assert.Equal(parameters != "{}", record.IsActivated);
    }

    [Fact]
    public void AnAddressThatArrivesLaterReplacesTheLastOneAndIsAnnounced()
    {
        using var host = HeadlessHost.Start();
        var service = new PlatformDeepLinkService();
        var hosts = new List<string>();
        service.DeepLinkDataActivated += record => hosts.Add(record.Host);
        service.Initialise();

        Application.ReceiveAddress("skyfold://one?old=1");
        Application.ReceiveAddress("skyfold://two?level=4");
        service.Dispose();
        Application.ReceiveAddress("skyfold://three");

        var last = service.GetDeepLinkData(DeepLinkType.Foreground)!;
        Assert.Equal(["one", "two"], hosts);
        // The second address replaces the whole record instead of merging into it.
        Assert.Null(last["old"]);
        Assert.True(last.TryGetTypedValue("level", out long level) && level == 4);
        // The stored number is a long, and reading it as int fails instead of converting.
        Assert.False(last.TryGetTypedValue("level", out int _));
    }
}
