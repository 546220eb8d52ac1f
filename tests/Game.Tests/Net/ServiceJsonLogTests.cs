using Vantorelle.Game.Net;

namespace Vantorelle.Game.Tests.Net;

/// <summary>What of a service reply reaches the log: a short cut, the ids masked even where the cut falls inside one, no control characters.</summary>
public sealed class ServiceJsonLogTests
{
    public static TheoryData<string, int> CutsThroughAnId => new()
    {
        // padding before the id, so that the cut falls inside it
        { "{\"x\":\"", ServiceJson.LogChars - 20 },
        { "{\"x\":\"", 4090 },
    };

    [Theory]
    [MemberData(nameof(CutsThroughAnId))]
    public void An_id_the_cut_falls_in_is_masked(string head, int padding)
    {
        string reply = head + new string('p', padding) + "\",\"userid\":\"" + new string('S', 300) + "\",\"aid\":\"secret\"}";
        string line = ServiceJson.ForLog(reply);
        Assert.DoesNotContain("SS", line);
        Assert.DoesNotContain("secret", line);
        Assert.True(line.Length <= ServiceJson.LogChars + 40, line);
        Assert.EndsWith("... (" + reply.Length + " characters)", line);
    }

    [Fact]
    public void A_short_reply_is_shown_whole_with_its_ids_masked_and_control_characters_escaped()
    {
        Assert.Equal("{\"userid\":\"***\",\"m\":\"a\\nb\\r\\tc\\u0000\\u001b\"}", ServiceJson.ForLog("{\"userid\":\"u-7\",\"m\":\"a\nb\r\tc\0\u001b\"}"));
        Assert.Equal(string.Empty, ServiceJson.ForLog(null));
    }
}
