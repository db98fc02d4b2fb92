#!/usr/bin/env bash
# Tests tell_of_first_build from scripts/prepare.sh: it tells of the first build's fetching only where NuGet's cache lacks
# a package that the build needs, whether the folder was built before or not. On a small clone and cache, in a folder
# whose path has a space and a letter beyond ASCII. Prints one line.
cd "$(dirname "${BASH_SOURCE[0]}")/../.."
source scripts/prepare.sh

scratch=$(mktemp -d)
trap 'rm -rf "$scratch"' EXIT
clone="$scratch/a clone é"
export NUGET_PACKAGES="$scratch/the packages é"
mkdir -p "$clone"
cat >"$clone/Directory.Packages.props" <<'EOF'
<Project>
  <ItemGroup>
    <PackageVersion Include="Newtonsoft.Json" Version="13.0.4" />
    <PackageVersion Include="SkiaSharp" Version="4.155.0" />
  </ItemGroup>
</Project>
EOF

# The packages given as NAME/VERSION, in the cache, whole.
cached() {
  local package
  rm -rf -- "$NUGET_PACKAGES"
  for package; do mkdir -p "$NUGET_PACKAGES/$package" && touch "$NUGET_PACKAGES/$package/.nupkg.metadata"; done
}

# A build of the clone that restored the packages given, in a project's file of assets, with a project beside them.
built_with() {
  local package
  rm -rf -- "$clone/build"
  mkdir -p "$clone/build/obj/Facetra.Game"
  {
    echo '{ "libraries": {'
    for package; do printf '    "%s": {\n      "type": "package",\n      "path": "%s",\n      "files": []\n    },\n' \
      "$package" "$package"; done
    printf '    "Facetra.Engine/1.0.0": {\n      "type": "project",\n      "path": "../engine/Facetra.Engine.csproj"\n    }\n  }\n}\n'
  } >"$clone/build/obj/Facetra.Game/project.assets.json"
}

fetching="The first build takes a few minutes: it fetches the packages that are not cached yet (some 1.2 GB on disk) and"\
" compiles everything."
cases=0
# check WHAT SAID [OTHERWISE]: checks what tell_of_first_build says, on the cache and the build laid before.
check() {
  local said
  said=$(tell_of_first_build "$clone" "${@:3}" 2>&1)
  if [[ $said != "$2" ]]; then
    printf 'tell_of_first_build: %s: said "%s", not "%s"\n' "$1" "$said" "$2"
    exit 1
  fi
  cases=$((cases + 1))
}

rm -rf -- "$clone/build"
cached
check "an empty cache" "$fetching"
cached newtonsoft.json/13.0.4 skiasharp/4.155.0
check "every package cached, and no build yet" ""
check "every package cached, with a sentence for that" "Building." "Building."
cached newtonsoft.json/13.0.4 skiasharp/4.154.0
check "a package cached at another version" "$fetching"
cached newtonsoft.json/13.0.4 skiasharp/4.155.0
rm "$NUGET_PACKAGES/skiasharp/4.155.0/.nupkg.metadata"
check "a package that is not whole" "$fetching"

built_with newtonsoft.json/13.0.4 skiasharp/4.155.0 skiasharp.nativeassets.linux/4.155.0
cached newtonsoft.json/13.0.4 skiasharp/4.155.0 skiasharp.nativeassets.linux/4.155.0
check "every package that a build restored, cached" ""
cached newtonsoft.json/13.0.4 skiasharp/4.155.0
check "a package that a listed one brought along, missing" "$fetching"

echo "tell_of_first_build: $cases cases pass"
