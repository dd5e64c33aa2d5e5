# contact: agent
Welcome to Linnet Close! Not to be confused with Linnet Way, Linnet Rise or Linnet Close North.
How are you finding the house?
* Lovely. It even came with a family.
  Those are the Hendersons. You are number 52. Do finish your pudding first.
* I am not. I have been circling for an hour.
  The layout encourages exploration. Turn left at the ninth trampoline.
- You have four bedrooms, a double garage and a lawn that the neighbours take an interest in.
The residents' rules do allow one act of individuality per household.
* A bright orange front door.
  The whole estate will give directions by you. We call that a landmark property.
* One very large gnome.
  The rules say nothing about height. By next spring they will, and it will be named after you.
- Key under the mat. It is the same key for the whole street, but nobody has noticed.
-> END
