#!/usr/bin/env bash
# Publishes the game, with its own .NET runtime, as one archive for each platform: a .tar.gz for Linux and macOS, a .zip for
# Windows, in artifacts/archives, and prints each archive's path. Name platforms to publish only those: ./publish.sh linux-x64
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en

platforms=("$@")
[ ${#platforms[@]} -gt 0 ] || platforms=(linux-x64 win-x64 osx-x64 osx-arm64)
archives="$PWD/artifacts/archives"
version=$(sed -n 's:.*<Version>\(.*\)</Version>.*:\1:p' Directory.Build.props)
mkdir -p "$archives"

zip_folder() { # zip_folder ARCHIVE PARENT NAME
  if command -v zip >/dev/null; then
    (cd "$2" && zip -qr "$1" "$3")
  else
    python3 -c 'import shutil, sys; shutil.make_archive(sys.argv[1][:-4], "zip", sys.argv[2], sys.argv[3])' "$1" "$2" "$3"
  fi
}

for platform in "${platforms[@]}"; do
  parent="artifacts/publish-$platform"
  rm -rf "$parent"
  # A build of its own, beside the everyday one, which it would otherwise overwrite with the runtime's files.
  dotnet publish src/Hoofwick -c Release -r "$platform" --self-contained --artifacts-path "$parent/build" -p:DebugType=none \
    -p:GenerateDocumentationFile=false -o "$parent/Hoofwick" >&2
  case "$platform" in
    win-*) archive="$archives/hoofwick-$version-$platform.zip"; rm -f "$archive"; zip_folder "$archive" "$parent" Hoofwick ;;
    *) archive="$archives/hoofwick-$version-$platform.tar.gz"; tar -czf "$archive" -C "$parent" Hoofwick ;;
  esac
  echo "$archive"
done
