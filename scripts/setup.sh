# Shared by play.sh, test.sh and bench.sh: what they need from the system, and how they build.

WINDOW_PACKAGES=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
SOUND_PACKAGES=(libasound2)
TEST_PACKAGES=(xvfb xauth xdotool openbox)

command -v dotnet >/dev/null || { echo "Quindle needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2; exit 1; }
export DOTNET_NOLOGO=1

# The SDK won't start without ICU unless it is told to do without.
if [[ $(uname) == Linux && $(PATH="$PATH:/sbin" ldconfig -p) != *libicuuc* ]]; then
    export DOTNET_SYSTEM_GLOBALIZATION_INVARIANT=1
fi

# Installs the Debian packages that are missing, or says how to. Other systems are left alone.
need_packages() {
    command -v dpkg-query >/dev/null || return 0

    local package missing=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f '${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    local install="apt-get update -qq && apt-get install -y -qq --no-install-recommends ${missing[*]}"
    local as_root=()
    if ((EUID != 0)); then
        if ! sudo -n true 2>/dev/null; then
            echo "Some system packages are missing. Run this, then try again: sudo sh -c '$install'" >&2
            exit 1
        fi
        as_root=(sudo)
    fi

    echo "Installing system packages: ${missing[*]}" >&2
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive sh -c "$install" >/dev/null
}

# Builds in Release, and shows the compiler's output only when it fails.
build_quietly() {
    local output
    [[ ! -t 2 ]] || echo "Building..." >&2
    output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
}
