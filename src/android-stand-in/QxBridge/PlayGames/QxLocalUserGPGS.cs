namespace Facetra.AndroidStandIn;

/// <summary>The Play Games player, who can't sign in on a desktop.</summary>
[JavaName("com.qxbridge.QxSocialGPGS.QxLocalUserGPGS")]
sealed class QxLocalUserGPGS
{
    public bool QxLocalUserGPGSIsAuthenticated() => false;
    public bool QxLocalUserGPGSIsUnderage() => false;
    public string QxLocalUserGPGSGetCurrentPlayerJSON() => "";
    public void QxLocalUserGPGSAuthenticate(JavaProxy callback) => callback.Answer(false);
}
