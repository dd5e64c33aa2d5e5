# contact: ray
Captain Ray here, late of the trams, on the next mooring. Welcome to the canal. Mind the gap. It varies.
A fine houseboat. What knot did you tie her up with last night?
* A bow. Like a shoelace.
  Very pretty. The ducks had it undone by midnight.
* One has to tie it up?
  It is not compulsory. It just helps the postman.
- Kindly open your curtains. You are now approaching Fish Market, calling at Gasworks and The Sea.
* Captain, help!
- I have been rowing behind you since six. You looked so peaceful.
Catch the rope. And as we are passing, two kippers, please.
-> END
