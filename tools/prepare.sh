# Shared by ./play, ./test and ./playtest: gets a new machine ready, and builds what has changed.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Left to itself, glibc keeps an arena for each of a software driver's threads, and holds on to freed pictures.
export MALLOC_ARENA_MAX=2 MALLOC_MMAP_THRESHOLD_=524288 MALLOC_TRIM_THRESHOLD_=4194304

game_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2
  libfontconfig1 fonts-mplus)
display_packages=(xvfb xauth)
on_virtual_display=(xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24")

# On Debian and Ubuntu, installs those of the given packages that are missing, or prints the command where it may not.
install_missing() {
  command -v dpkg-query >/dev/null || return 0
  local package missing=() as_root=()
  local installed=$'\n'$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    [[ $installed == *$'\n'"$package installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo -n)
  if ! "${as_root[@]}" true 2>/dev/null; then
    echo "Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}" >&2
    return 0
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -qq --no-install-recommends "${missing[@]}" >&2 ||
    echo "Could not install ${missing[*]}." >&2
}

require_dotnet() {
  command -v dotnet >/dev/null || install_missing dotnet-sdk-10.0
  command -v dotnet >/dev/null || { echo "Nitro Ribbon needs the .NET 10 SDK." >&2; exit 1; }
}

# Builds the project in the given folder if a source is newer than its last build, and sets $program to the result.
build_if_needed() {
  local name=${1##*/}
  local stamp=$root/artifacts/$name.built
  program=$root/artifacts/bin/$name/release/NitroRibbon.$name.dll
  if [[ -f $program && -f $stamp && -z $(find "$root"/{src,tools,Directory.*.props} -newer "$stamp" -print -quit) ]]; then
    return
  fi

  echo "Building..." >&2
  mkdir -p "$root/artifacts"
  local began output
  began=$(mktemp "$stamp.XXXXXX")
  if ! output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1); then
    echo "$output" >&2
    rm "$began"
    exit 1
  fi
  mv "$began" "$stamp"
}
