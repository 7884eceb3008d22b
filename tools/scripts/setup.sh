# Shared by ./play, ./test and ./dev: makes sure that the machine has what the game needs, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# OpenGL, the X libraries that the window loads, ALSA for the sound, fonts for all sixteen languages (with the Japanese
# and Korean forms of the ideographs), and ICU, whose dictionary finds the words of a Thai line. The window, the sound and
# the line breaker load their libraries only when they start, so nothing else pulls these in.
play_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 libasound2
  libfontconfig1 fonts-noto-core fonts-noto-cjk)
# Each Debian release names ICU by its version: take the one that it has, unless some version is installed already.
if command -v apt-cache >/dev/null && ! ls /usr/lib/*/libicuuc.so.* >/dev/null 2>&1; then
  icu_package=$(apt-cache search --names-only '^libicu[0-9]+$' 2>/dev/null | cut -d' ' -f1 | sort -V | tail -n1)
  play_packages+=("${icu_package:-libicu72}")
fi
# A display without a screen, and real key presses and clicks on it.
test_packages=(xvfb xauth xdotool)

require_dotnet() {
  dotnet --list-sdks 2>/dev/null | grep -qE '^[1-9][0-9]\.' && return
  echo "Downwash needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
}

# Installs the missing ones among some Debian packages, or prints the command that would.
require_packages() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  if [ "$(id -u)" != 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      printf 'Some packages are missing. Install them with:\n  sudo apt-get install %s\n' "${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}"
  ${as_root[@]+"${as_root[@]}"} apt-get update -qq
  ${as_root[@]+"${as_root[@]}"} env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project or the solution in Release when a source changed since its last build, saying so in a line, and
# nothing at all when there is nothing to do. The first build also fetches the packages, which takes a while.
build() {
  local output name marker sources what=Downwash
  name=$(basename "$1")
  [ "$name" != Downwash.Workbench ] || what="the workbench"
  sources=$(cd "$(dirname "${BASH_SOURCE[0]}")/../.." && pwd)
  marker="$sources/artifacts/obj/.built-$name"
  if [ -f "$marker" ] && [ -z "$(find "$sources/src" "$sources/tools" "$sources/tests" "$sources/resources" \
      "$sources"/*.props "$sources"/*.targets "$sources"/*.slnx -newer "$marker" -not -path '*/bin/*' -not -path '*/obj/*' -print -quit 2>/dev/null)" ]; then
    return
  fi
  if [ -d "$sources/artifacts/obj" ]; then
    echo "Building $what"
  else
    echo "Restoring packages and building $what for the first time"
  fi
  mkdir -p "$sources/artifacts/obj"
  # Stamped before the build, so that a change made while it runs is built next time.
  touch "$marker.new"
  output=$(dotnet build "$1" --configuration Release --verbosity quiet 2>&1) || { echo "$output" >&2; exit 1; }
  mv "$marker.new" "$marker"
  # The solution holds the game and the workbench.
  if [ "$name" = Downwash.slnx ]; then
    touch -r "$marker" "$sources/artifacts/obj/.built-Downwash.Desktop" "$sources/artifacts/obj/.built-Downwash.Workbench"
  fi
}
