# Shared by play.sh, playtest.sh and test.sh, which source it.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian packages: what the game needs (with OpenSSL, which the runtime's cryptography opens, and the sound library that
# it opens if it is there), and what stands in for a screen, a desktop and a hand on the mouse.
game_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-noto-core fonts-noto-cjk libssl3)
sound_packages=(libasound2)
screenless_packages=(xvfb xauth)
smoke_packages=(xdotool openbox)

fail() {
  echo "$1" >&2
  exit 1
}

require_dotnet() {
  dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' ||
    fail "Quillmoor needs the .NET 10 SDK, and 'dotnet --list-sdks' shows none."
}

# Newer Debian releases add "t64" to the names of some libraries.
is_installed() {
  [[ $(dpkg-query -W -f='${db:Status-Status} ' "$1" "$1t64" 2>/dev/null) =~ (^| )installed ]]
}

# Installs those of the named packages that are missing. Other systems than Debian's family are left alone.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing what Quillmoor needs and this machine lacks: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300)
  { "${apt[@]}" update && "${apt[@]}" install -y --no-install-recommends "${missing[@]}"; } >&2 ||
    fail "These packages could not be installed; please install them and try again: ${missing[*]}"
}

# build PROJECT CONFIGURATION: silent unless it fails.
build() {
  local output
  output=$(dotnet build "$root/$1" -c "$2" -v q -nodeReuse:false 2>&1) || fail "$output"$'\n'"$1 does not build."
}
