/*
 * Tests how the device identifier and the advertising identifier are obtained, stored and cached.
 * Phone plays the Java utilities class; it answers the device question directly but only collects
 * advertising requests, so a test decides when the answer comes. Await turns the engine until a
 * task is complete and then reads its result. A test that registers no Phone shows what happens
 * without the Java side.
 */
using System.Security.Cryptography;
using System.Text;
using Modules.General.HelperClasses;
using Modules.Vantix;

namespace Modules.Platform.Tests;

public class DeviceTests : EngineTest
{
    const string UtilitiesClass = "com.qxbridge.Utilities.Utilities";

    [EngineFact]
    public void The_device_identifier_is_the_salted_hash_and_is_stored()
    {
        Java.Register(UtilitiesClass, new Phone());
        // The phone answers "ABC" but the hash is taken over "abc", so the identifier is put in
        // lower case before the salt is appended.
        var expected = Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes("abc" + DeviceInfo.DeviceIdHashSalt)));

        Assert.Equal(expected, Await(DeviceInfo.RequestDeviceIdAsync(1)));
        Assert.Equal(expected, Preferences.GetString("deviceIdKey"));
    }

    [EngineFact]
    public void A_stored_identifier_wins_over_the_real_one()
    {
        // No Java class is registered here, so the identifier can come only from the preferences.
        Preferences.SetString("deviceIdKey", "earlier");

        Assert.Equal("earlier", Await(DeviceInfo.RequestDeviceIdAsync(1)));
        Assert.Matches("^[0-9a-f]{64}$", DeviceInfo.UUID);
        Assert.Matches(@"^\d+\.\d+", DeviceInfo.OperationSystemVersion);
    }

    [EngineFact]
    public void The_advertising_identifier_is_awaited_and_kept_until_a_reset()
    {
        var phone = new Phone();
        Java.Register(UtilitiesClass, phone);
        var service = new AdvertisingIdentifierService();

        var first = service.GetAdvertisingIdentifierAsync(1);
        Assert.False(first.IsCompleted);
        phone.Requests[0].CallBack("first");
        Assert.Equal("first", Await(first));
        // This answer comes from the cache. Had it sent a request, Requests[1] below would belong
        // to it and not to the call with the reset.
        Assert.Equal("first", Await(service.GetAdvertisingIdentifierAsync(1)));

        var second = service.GetAdvertisingIdentifierAsync(1, shouldResetCachedId: true);
        phone.Requests[1].CallBack("second");
        Assert.Equal("second", Await(second));
    }

    [EngineFact]
    public void Without_advertising_the_identifier_is_all_zeros_in_every_store()
    {
        Assert.Equal(Guid.Empty.ToString(), Await(new AdvertisingIdentifierService().GetAdvertisingIdentifierAsync(1)));
        // With no Java class registered, asking for any of the stores must end in the same
        // identifier and not in an exception.
        Assert.All(Enum.GetValues<AndroidTarget>(),
            store => Assert.Equal(Guid.Empty.ToString(), AdvertisingIdentifierService.AskStore(store)));
    }

    /// <summary>
    /// The result is read only after completion, because blocking on it earlier would stop the
    /// engine that may have to finish the task. A failed task throws here.
    /// </summary>
    string Await(Task<string> task)
    {
        WaitFor(() => task.IsCompleted);
        return task.Result;
    }

    sealed class Phone
    {
        /// <summary>
        /// Requests are kept in the order of arrival, so an index tells which call is being
        /// answered.
        /// </summary>
        public List<JavaProxy> Requests { get; } = [];

        public string UtilitiesGetDeviceId() => "ABC";

        public bool UtilitiesRequestAdvertisingId(JavaProxy callback)
        {
            Requests.Add(callback);
            return true;
        }
    }
}
