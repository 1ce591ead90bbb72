/*
 * Sends each service class through a real client and compares the request, and the reply after a
 * round trip through its record, with literal JSON. One Wire is passed through the six groups of
 * checks and collects the types that passed. At the end, reflection lists the service classes in
 * the assembly, and any that Wire has not collected fails the test. The constants are JSON pieces
 * shared by requests and replies, and larger ones embed smaller ones.
 */
using Varnel;
using Zuno.Net;
using Zuno.Protocol;
using static Zuno.Net.HttpServiceType;

namespace Zuno.Game.Tests.Net;

/// <summary>Every request class against literal text: the server shares the records, and so their mistakes.</summary>
public class ServiceWireTests
{
    /// <summary>
    /// The backslash is part of the raw text: a quote is escaped on the wire, while Chinese
    /// characters are sent as they are.
    /// </summary>
    private const string Account = """{"account":"amy","pwd":"密\"码"}""";
    private const string Phone = """{"phone":"13900000000","vcode":"1234"}""";
    /// <summary>
    /// The comparison is on plain text, so the order of the keys counts, and unset fields are
    /// expected as null or 0, not left out. Adding, removing or moving a field in the record means
    /// changing this text too.
    /// </summary>
    private const string Look =
        """{"aid":null,"rid":null,"face1":0.1,"face2":0,"face3":0,"face4":0,"face5":0,"eye1":0,"eye2":0,"eye3":0,"eye4":0,"""
        + "\"mouth1\":0,\"mouth2\":0,\"eyebrow\":0,\"beard\":0,\"hair\":2,\"hat\":0,\"suit\":0,\"upper\":0,\"lower\":0,"
        + "\"shoes\":0,\"socks\":0,\"pupil\":0,\"lipstick\":0,\"hcolor\":0,\"eyeshadow1\":0,\"eyeshadow2\":0,\"rouge\":0}";
    private const string Image =
        """{"auditStatus":"1","cosEtag":"e","createId":null,"createTime":null,"id":"p","imageFileName":"a.png","imageIndex":0,"""
        + "\"updateId\":null,\"updateTime\":null,\"userId\":null}";
    /// <summary>
    /// Embeds a full look and a full image, so each check that uses a role also covers the nested
    /// records.
    /// </summary>
    private const string Role =
        """{"address":null,"rid":null,"rname":"阿灯","sex":1,"tel":null,"uid":null,"sign":null,"birthday":null,"tag":null,"""
        + "\"rnc\":0,\"point\":0,\"diamond\":0,\"exp\":0,\"answer\":0,\"power\":120,\"isOnline\":0,\"pairRid\":null,"
        + "\"pairUid\":null,\"umAppearance\":[" + Look + "],\"umImages\":[" + Image + "]}";
    /// <summary>
    /// Only tel and uid are set, matching the author built in Social. As a reply it also shows that
    /// nulls survive the round trip.
    /// </summary>
    private const string User =
        """{"account":null,"pwd":null,"tel":"1","token":null,"uid":"u","isAdmin":0,"consume":0,"umRole":null}""";
    private const string Notice = """{"activityBody":"b","activityTitle":"t","id":0,"type":1,"umUser":""" + User + "}";
    private const string Voucher = """{"cdk":"K","createTime":"t","productId":3,"phone":"1","status":1}""";
    private const string Advert = """{"code":"c","etag":"e","id":1,"ratio":"r","remark":"m","type":1,"url":"u"}""";
    private const string SceneState = """{"operUser":"o","serverTime":"s","status":1,"updateTime":"u"}""";
    private const string Progress = """{"answer":11,"exp":20,"power":90}""";

    [Fact]
    public void EveryServiceSendsItsRequestAndReadsItsReply() => ClientRig.Run(rig =>
    {
        var wire = new Wire(rig);
        Accounts(wire);
        Roles(wire);
        Social(wire);
        Progression(wire);
        Shop(wire);
        Operators(wire);

        // A closed generic base is not equal to the open type, so the bases are compared by name,
        // which includes the number of type parameters. Only direct subclasses are found: a
        // service with another class in between would not be noticed here.
        var services = typeof(Login_UserId).Assembly.GetTypes()
            .Where(type => type.BaseType?.Name == typeof(HttpServiceResponseBase<>).Name);
        // A new service class makes this fail until one of the groups checks it.
        Assert.Empty(services.Except(wire.Checked));
    });

    private static void Accounts(Wire wire)
    {
        // The body is built by serializing the record, not written by hand, so the check covers
        // the record's key names as well as the address.
        var account = Json.Serialize(new UserIdRequest { account = "amy", pwd = "密\"码" });
        var phone = Json.Serialize(new PhoneNumberRequest { phone = "13900000000", vcode = "1234" });
        // Where no data is given, the reply carries a plain true.
        wire.Check(new VerificationCode(Get, "139", 2, false), "GET /web/user/sms?phone=139&smsType=2");
        wire.Check(new Login_UserId(Post, account, false), "POST /web/user/login " + Account, User);
        wire.Check(new Login_PhoneNumber(Post, phone, false), "POST /web/user/login/phone " + Phone, User);
        wire.Check(new Register_UserId(Post, account, false), "POST /web/user/register " + Account, User);
        wire.Check(new Register_PhoneNumber(Post, phone, false), "POST /web/user/register/phone " + Phone, User);
        wire.Check(new Logout(Post, false), "POST /web/user/login/out");
        wire.Check(new Logoff(Post, false), "POST /web/user/cancel");
        wire.Check(new UserInfo(Get, false), "GET /web/user/info", User);
        // The slash and question mark are escaped, so the id stays one path segment. Unescaped, it
        // would split the path and start a query.
        wire.Check(new UserInfo_Uid(Get, "a/b?c", false), "GET /web/user/info/a%2Fb%3Fc", User);
    }

    private static void Roles(Wire wire)
    {
        // A float of 0.1 has to be written as 0.1, not with the extra digits it would show when
        // widened to a double.
        var look = new UmAppearance { face1 = 0.1f, hair = 2 };
        var image = new UmImage { auditStatus = "1", cosEtag = "e", id = "p", imageFileName = "a.png" };
        var role = Json.Serialize(new UmRole { rname = "阿灯", sex = 1, power = 120, umAppearance = [look], umImages = [image] });
        wire.Check(new CreateUmRole(Post, role, false), "POST /web/user/role/create " + Role, Role);
        wire.Check(new UpdateUmRole(Post, role, false), "POST /web/user/role/update " + Role, Role);
        wire.Check(new UpdateUmAppearance(Post, Json.Serialize(look), false), "POST /web/user/role/update/appearance " + Look);
        // The name is escaped as UTF-8: three bytes for the character, %20 and not a plus for the
        // space, and %26 so that the ampersand does not begin another parameter.
        wire.Check(new Rename(Get, "灯 &", false), "GET /web/user/role/rename?rName=%E7%81%AF%20%26");
        wire.Check(new UserPostPictures(Get, "u", false), "GET /web/image/getByUserId?userId=u", $"[{Image}]");
        // The JSON ends in two closing braces, so the literal uses three dollar signs: with two,
        // that pair would be taken for the end of an interpolation.
        wire.Check(
            new LoginedPlayerList(Get, "c", false),
            "GET /web/user/info/position?area=c",
            $$$"""[{"umrole":{{{Role}}},"position":{"pos_x":1.5,"pos_y":0,"pos_z":-2,"rot_y":90,"action":1}}]""");
    }

    private static void Social(Wire wire)
    {
        // Must set the same fields as the User constant, because the notice is sent with its
        // author nested inside.
        var author = new UmUser { uid = "u", tel = "1" };
        var notice = new RecruitData { activityBody = "b", activityTitle = "t", type = 1, umUser = author };
        wire.Check(
            new FriendInvite(Post, Json.Serialize(new FriendInviteResquest { rid = "r2", applyRoleId = "r1" }), false),
            """POST /web/user/role/friends/apply {"rid":"r2","applyRoleId":"r1"}""");
        wire.Check(
            new RespondFriendInvite(Get, "a", "r", 2, false),
            "GET /web/user/role/friends/apply/audit?applyId=a&roleId=r&status=2");
        // The role sits in the middle of the record, so updateTime after it shows that reading
        // carries on correctly past a nested object.
        wire.Check(
            new InviteList(Get, "r", false),
            "GET /web/user/role/friends/apply/list?roleId=r",
            """[{"applyId":"a","applyRoleId":"b","applyUid":"c","createTime":"d","rid":"e","status":0,"type":1,"umRole":"""
            + Role + ""","updateTime":"f"}]""");
        wire.Check(new FriendList(Get, "r", false), "GET /web/user/role/friends/info?roleId=r", $"[{Role}]");
        wire.Check(new MateInvite(Get, "r", false), "GET /web/user/pair/apply?rid=r");
        wire.Check(new AgreeMateInvite(Get, "a", false), "GET /web/user/pair/approve?applyId=a");
        wire.Check(new RefuseMateInvite(Get, "a", false), "GET /web/user/pair/refuse?applyId=a");
        wire.Check(new DeleteMate(Get, false), "GET /web/user/pair/release");
        wire.Check(new ActivityList(Get, false), "GET /web/activity", $"[{Notice}]");
        wire.Check(new PostActivity(Post, Json.Serialize(notice), false), "POST /web/activity/save " + Notice);
        wire.Check(new DeleteActivity(Get, 4, false), "GET /web/activity/del?id=4");
        // Empty text still sends the key with nothing after the equals sign, not an address
        // without a query.
        wire.Check(new BulletScreen(Get, "", false), "GET /web/operate/send/barrage?content=");
    }

    private static void Progression(Wire wire)
    {
        wire.Check(new SignInList(Get, false), "GET /web/user/sign/list", """{"isSign":true,"totalMonth":9,"totalWeek":3}""");
        wire.Check(new SignIn(Get, false), "GET /web/user/sign");
        wire.Check(new DailyMissionReward(Get, 9, false), "GET /web/user/day/job?jobId=9");
        // The data here is a bare number, not an object, and so the reply type has to accept one.
        wire.Check(new AddExp(Get, 5, false), "GET /web/user/skill/exp/add?exp=5", "7");
        wire.Check(new AddSp(Get, 5, false), "GET /web/user/skill/power/add?power=5", "7");
        wire.Check(new ReduceSp(Get, 5, false), "GET /web/user/skill/power/reduce?power=5", "7");
        // The two numbers differ so that a swap of exp and power would show. A wrong answer,
        // below, sends power alone.
        wire.Check(new RightAnswer(Get, 20, 3, false), "GET /web/user/skill/answer?exp=20&power=3", Progress);
        wire.Check(new WrongAnswer(Get, 3, false), "GET /web/user/skill/answer/increase/no?power=3", Progress);
        wire.Check(new CheckReward(Get, false), "GET /web/reward/receive", """[{"type":3,"isReceive":1,"rewardName":"n"}]""");
        wire.Check(new GainReward(Get, 3, false), "GET /web/reward/submit?type=3");
    }

    private static void Shop(Wire wire)
    {
        wire.Check(new ProductList(Get, false), "GET /web/mall/user/product", """[{"id":1,"productId":2,"productType":3}]""");
        // Different values again, so that the product's id and its type cannot be exchanged
        // unnoticed.
        wire.Check(new PurchaseProduct(Get, 16, 1, false), "GET /web/mall/user/product/add?productId=16&productType=1");
        wire.Check(new CdKeyList(Get, false), "GET /web/mall/user/order", $"[{Voucher}]");
        // The data is a JSON string, so its quotes belong to the expected text.
        wire.Check(new PurchaseCdKey(Get, 3, false), "GET /web/mall/user/stproduct/buy?productId=3", "\"K\"");
        // The voucher is nested here and listed in an array above, so the same record is read both
        // ways. In the literal, two of the three closing braces end the interpolation and the
        // third closes the object.
        wire.Check(
            new CheckCdKey(Get, "K", false),
            "GET /web/mall/user/stproduct/cdk/check?cdk=K",
            $$"""{"status":1,"userOrderVo":{{Voucher}}}""");
    }

    private static void Operators(Wire wire)
    {
        // Only the fields set here appear in the body below, with the details as an array even for
        // one item.
        var purchase = new RecordRequest { details = [new RecordData { count = 2, productId = 5 }], phone = "1" };
        wire.Check(new UserInfo_Phone(Get, "139", false), "GET /web/user/info/phone?phone=139", User);
        wire.Check(new Notification(Get, "hi", false), "GET /web/operate/send/all?content=hi");
        wire.Check(
            new GMAddRecord(Post, Json.Serialize(purchase), false),
            """POST /web/operate/user/order/buy {"details":[{"count":2,"productId":5}],"phone":"1"}""");
        // A POST without a body: the expected text ends at the path.
        wire.Check(
            new GMProductList(Post, false),
            "POST /web/operate/user/order/buy/list",
            """[{"amount":1,"createTime":"t","phone":"p","point":2,"productId":3,"productName":"n","quantity":4,"rname":"r"}]""");
        // The query is not in the order of the arguments: the phone comes first in the constructor
        // but second in the address. The three distinct values show which goes where.
        wire.Check(new GMRecharge(Get, "1", 2, 3, false), "GET /web/operate/user/order/point/add?amount=2&phone=1&point=3");
        wire.Check(
            new GMEntityProductList(Get, false),
            "GET /web/operate/user/orders",
            """[{"amount":1,"cdk":"K","createTime":"t","isEntity":1,"phone":"p","priceType":1,"productId":3,"""
            + "\"productName\":\"n\",\"productType\":2,\"status\":1}]");
        wire.Check(new OperateScenes(Get, "s", 1, false), "GET /web/scenes/operate?scenesId=s&status=1", SceneState);
        wire.Check(new QueryOperateScenes(Get, "s", false), "GET /web/scenes/info?scenesId=s", SceneState);
        wire.Check(new QueryAdById(Get, "c", false), "GET /web/ad/getOne?code=c", Advert);
        wire.Check(new QueryAdList(Get, false), "GET /web/ad/list", $"[{Advert}]");
        // The request is an object but the reply is a bare string, so the two sides need separate
        // types.
        wire.Check(
            new UploadAd(Post, Json.Serialize(new UploadAdRequest { id = 1, type = 2, url = "u" }), false),
            """POST /web/ad/upload/save {"id":1,"type":2,"url":"u"}""",
            "\"saved\"");
        wire.Check(new DeteleAd(Get, 2, false), "GET /web/ad/del?id=2");
    }

    /// <summary>
    /// Holds the one exchange all groups use: set the answer, send, settle, compare, record. The
    /// steps depend on that order.
    /// </summary>
    private sealed class Wire(ClientRig rig)
    {
        /// <summary>
        /// Filled only after both comparisons pass, and read at the end to find services that were
        /// never checked.
        /// </summary>
        public HashSet<Type> Checked { get; } = [];

        /// <summary>The reply must come back out of its record unchanged, so no key of it is lost on the way in.</summary>
        public void Check<TReply>(HttpServiceBase<TReply> service, string request, string data = "true")
        {
            // The whole envelope is compared, so code and message must survive as well as the
            // data, and in this order.
            var reply = $$"""{"code":1,"data":{{data}},"message":"好"}""";
            string? outcome = null;
            // Splitting at spaces and question marks leaves the method first and the path second:
            // "GET /web/activity/del?id=4" gives "/web/activity/del". The answer is set by path
            // alone, so a wrong query still gets a reply and shows up in the comparison of
            // requests.
            rig.Server.Answer(request.Split(' ', '?')[1], reply);

            // Both callbacks write to the same variable, so on failure the error text appears as
            // the actual value in the comparison below.
            service.StartService(record => outcome = Json.Serialize(record), error => outcome = error);
            rig.Settle();

            // Taking the requests also empties the server's list, so each check sees only its own
            // and a repeated send would fail.
            Assert.Equal(request, Assert.Single(rig.Server.Take()).ToString());
            Assert.Equal(reply, outcome);
            Checked.Add(service.GetType());
        }
    }
}
