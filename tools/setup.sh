# Shared by ./play, ./test and ./dev, which set $root first.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# .NET needs ICU, whose package is named after its version, and OpenSSL, which comes with the certificates.
dotnet_packages=(ca-certificates 'libicu[0-9][0-9]')
window_packages=(libgl1 libglx-mesa0 libgl1-mesa-dri libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1)
text_packages=(libfontconfig1 fonts-noto-core fonts-noto-cjk)
virtual_screen_packages=(xvfb xauth xdotool)

fail() {
  echo "$1" >&2
  exit 1
}

command -v dotnet >/dev/null || fail "Night Rounds needs the .NET 10 SDK, and no dotnet command was found."

# Installs what is missing of the named Debian packages and of those that .NET needs. Other systems are left alone.
need_packages() {
  command -v apt-get >/dev/null || return 0
  local missing=() package sudo=()
  for package in "${dotnet_packages[@]}" "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  # ICU's pattern is for apt; people are shown the plain name.
  local shown=("${missing[@]//'[0-9]'/}")
  echo "Installing system packages: ${shown[*]}" >&2
  ((EUID == 0)) || sudo=(sudo)
  { "${sudo[@]}" apt-get update -qq &&
    "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null ||
    fail "Could not install ${shown[*]}: install them and try again."
}

# run_project FOLDER NAME [ARGUMENTS]: builds a program if any source is newer than it, and runs it.
run_project() {
  local folder=$1 name=$2 output
  shift 2
  local built="$root/artifacts/bin/$name/release"
  if [[ ! -f $built/.stamp || -n $(find "$root/src" "$root/tools" "$root"/Directory.* -newer "$built/.stamp" -print -quit) ]]; then
    echo "Building $name..." >&2
    output=$(dotnet build "$root/$folder" -c Release -v quiet 2>&1) || fail "$output"
    touch "$built/.stamp"
  fi
  exec dotnet "$built/$name.dll" "$@"
}
