using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;

namespace Gala.Client.Net;

public partial class UserPlayer
{
    /// <summary>The competition outfit of this player.</summary>
    public readonly UserMatch userMatch;

    /// <summary>The outfit the player enters a dress competition with.</summary>
    public sealed class UserMatch
    {
        public const string NameEvent = "userMatchName";

        private string name = "";
        private List<ClothModle>? clothMatchList;

        /// <summary>The outfit's name; setting it raises "userMatchName" with the new name.</summary>
        public string Name
        {
            get => name;
            set
            {
                name = value;
                EventDispatch.Instance.TriggerEvent(NameEvent, value);
            }
        }

        public List<ClothModle> ClothMatchList
        {
            get => clothMatchList ??= new List<ClothModle>();
            set => clothMatchList = value;
        }

        /// <summary>Replaces the outfit by the clothes of these ids that the clothing table knows, in order.</summary>
        public void SetClothMatchList(List<int>? ids)
        {
            ClothMatchList.Clear();
            if (ids is null) return;
            foreach (int id in ids)
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth) ClothMatchList.Add(cloth);
        }
    }
}
