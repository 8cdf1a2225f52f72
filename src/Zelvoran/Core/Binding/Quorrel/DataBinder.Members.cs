/*
 * Resolves names to reflection members and reads or writes through them, for both ends of a
 * binding. BindingTarget first calls Init on its Member and its WrapperChain; each Bind then walks
 * the chain over the data and passes the result to Member.SetValue. Wrapper does the lookup for
 * both and stays invalid until a name resolves.
 */
using System.Reflection;

namespace Zelvoran.Quorrel;

public sealed partial class DataBinder
{
    /// <summary>A named member of one object.</summary>
    public class Member(object? target, string member)
    {
        /// <summary>
        /// Member bodies here and in ProviderMember use this field, not the constructor parameter
        /// of the same name.
        /// </summary>
        protected readonly object? target = target;
        protected readonly Wrapper wrapper = new();

        public virtual object? Target => target;
        public virtual Type? TargetType => target?.GetType();
        public virtual bool IsValid => wrapper.IsValid;

        /// <summary>
        /// Must run before GetValue or SetValue. A null target has no type, which leaves the
        /// wrapper invalid.
        /// </summary>
        public virtual void Init() => wrapper.Init(TargetType, member);
        public object? GetValue() => wrapper.GetValue(Target);
        public void SetValue(object? value) => wrapper.SetValue(Target, value);
        public override string ToString() => $"Target: {target}\n{wrapper})";
    }

    /// <summary>A named member of a provider's data.</summary>
    public sealed class ProviderMember(IDataProvider provider, string member) : Member(provider, member)
    {
        public IDataProvider DataProvider => (IDataProvider)target!;
        /// <summary>
        /// Fetched anew at each access, so reads and writes act on the provider's current data and
        /// not on the provider.
        /// </summary>
        public override object? Target => DataProvider.GetData();
        /// <summary>
        /// Asked of the provider, so the member can resolve even while the data is null.
        /// </summary>
        public override Type TargetType => DataProvider.GetDataType();

        public Type? MemberType
        {
            get
            {
                // Resolves again at each read, so no earlier Init is needed.
                Init();
                return wrapper.ReturnType;
            }
        }
    }

    /// <summary>A member path. It ends at the first name that does not resolve.</summary>
    public sealed class WrapperChain
    {
        private readonly List<Wrapper> wrappers = [];

        public void Init(Type? type, string[] path)
        {
            wrappers.Clear();
            foreach (string name in path)
            {
                var wrapper = new Wrapper();
                // The member's type becomes the owner for the next name: for "engine", "autoSpeed"
                // the second is sought on the type of engine.
                type = wrapper.Init(type, name);
                if (!wrapper.IsValid)
                    return;
                wrappers.Add(wrapper);
            }
        }

        public object? GetValue(object? obj)
        {
            foreach (var wrapper in wrappers)
            {
                // A null on the way ends the walk and is the result. With no resolved step, the
                // object itself comes back.
                if ((obj = wrapper.GetValue(obj)) == null)
                    break;
            }

            return obj;
        }
    }

    /// <summary>A field, or else a property, or else a method, found by name.</summary>
    public sealed class Wrapper
    {
        private string member = "";
        private MemberInfo? info;

        public bool IsValid => info != null;
        public bool IsStatic => info is FieldInfo { IsStatic: true } or PropertyInfo { GetMethod.IsStatic: true } or MethodInfo { IsStatic: true };
        public Type? ReturnType => (info as FieldInfo)?.FieldType ?? (info as PropertyInfo)?.PropertyType ?? (info as MethodInfo)?.ReturnType;

        /// <summary>
        /// Clears the old member first, so a failed lookup cannot leave it in use.
        /// </summary>
        public Type? Init(Type? type, string name)
        {
            (member, info) = (name, null);
            if (type == null || name.Length == 0)
                return null;
            try
            {
                info = ReflectionUtils.FindMember(type, name, ReflectionUtils.All) ?? type.GetMethod(name, ReflectionUtils.All);
            }
            catch (AmbiguousMatchException e)
            {
                // An overloaded method name is ambiguous; it is logged and left unresolved.
                Log.Error($"{type} / {name} / {e}");
            }

            return ReturnType;
        }

        /// <summary>
        /// Static members can be read without an object; for others a null object gives null.
        /// </summary>
        public object? GetValue(object? obj) => obj == null && !IsStatic ? null : ReflectionUtils.Read(info, obj);

        public void SetValue(object? obj, object? value) => ReflectionUtils.Write(info, obj, value);

        /// <summary>
        /// Passes no arguments, so it suits parameterless methods; a field or property gives null.
        /// </summary>
        public object? Invoke(object? obj) => (info as MethodInfo)?.Invoke(obj, null);

        public override string ToString() => $"Member Name: {member}\n Member: {info?.Name} ({ReturnType}) ({info?.MemberType})";
    }
}
